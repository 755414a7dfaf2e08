namespace Tapward.LocalServer;

/// <summary>Ends an operation with an error status; whatever it wrote is undone.</summary>
internal sealed class Refusal(StatusCode status) : Exception(status.ToString())
{
    public StatusCode Status => status;
}
