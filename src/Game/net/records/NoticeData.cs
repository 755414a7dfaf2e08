namespace Brivel.Network;

/// <summary>The notice page, as UTF-8.</summary>
public sealed class NoticeData
{
    public byte[]? html;
}
