namespace Brivel.Network;

/// <summary>A reply that cannot be used.</summary>
public sealed class BrivelNetworkException(string message) : Exception(message)
{
    public BrivelNetworkException(StatusCode status, string message)
        : this($"status:{status} error:{message}")
    {
    }
}
