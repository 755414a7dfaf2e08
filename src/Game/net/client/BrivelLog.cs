namespace Brivel.Network;

/// <summary>One record of the event log; the names are the wire names.</summary>
public sealed class BrivelLog(string category, string type, long value)
{
    public string category = category;
    public string type = type;
    public long value = value;
}
