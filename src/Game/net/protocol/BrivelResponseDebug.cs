namespace Brivel.Network;

/// <summary>Where on the server a reply came from.</summary>
public sealed class BrivelResponseDebug
{
    public string? handler;
    public string? file;
    public string? msg;

    public override string ToString() => $"handler:{handler} file:{file} msg:{msg}";
}
