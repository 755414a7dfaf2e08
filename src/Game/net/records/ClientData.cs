namespace Brivel.Network;

/// <summary>Who is asking: the values of the request headers.</summary>
public sealed class ClientData(string uniqueId, ServiceChannel channel, string locale, string clientVersion)
{
    public string UniqueID = uniqueId;
    public ServiceChannel Channel = channel;
    public string Locale = locale;
    public string ClientVersion = clientVersion;
}
