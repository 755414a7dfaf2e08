namespace Brivel.Network;

/// <summary>The values that the server stores for a user.</summary>
public sealed class UserData : NameValueList
{
    public string? unique_id;
    public List<NameValueEntry>? datas = [];
    public DateTime create_date;

    protected override IReadOnlyList<NameValueEntry> Entries => datas ?? [];
}
