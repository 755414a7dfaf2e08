namespace Brivel.Network;

/// <summary>One page of the fame ranking.</summary>
public sealed class RankFameData
{
    public RankInfo[]? rank_info;
    public int next_page;
    public int my_rank;

    /// <summary>One ranked player.</summary>
    public sealed class RankInfo
    {
        public int rank;
        public long fame;
        public string? name;

        /// <summary>A JSON object of party members under decimal names.</summary>
        public string? party_list;

        public Dictionary<int, PartyInfo> GetPartyList() =>
            RecordJson.Read<Dictionary<int, PartyInfo>>(party_list ?? "{}") ?? [];
    }

    /// <summary>One party member.</summary>
    public sealed class PartyInfo
    {
        public int class_id;
        public int name_idx;
        public int age;
        public int lv;
        public int maxLv;
        public int sklLv;
        public int wpn_id;
        public int neck_id;
        public int ring1_id;
        public int ring2_id;
    }
}
