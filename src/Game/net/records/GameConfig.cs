namespace Brivel.Network;

/// <summary>The server's configuration for the client.</summary>
public sealed class GameConfig : NameValueList
{
    [Needed]
    public List<NameValueEntry>? ccfg_list = [];

    protected override IReadOnlyList<NameValueEntry> Entries => ccfg_list ?? [];
}
