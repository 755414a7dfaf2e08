namespace Brivel.Network;

/// <summary>One week's ranking, and the state of the season.</summary>
public sealed class HeroRankWeekInfo
{
    [Needed]
    public bool is_season;

    /// <summary>Seconds since 1970, UTC.</summary>
    [Needed]
    public long end_time;

    [Needed]
    public HeroRankWeekType rank_type;
    [Needed]
    public int my_rank;
    [Needed]
    public long my_play_time;
    [Needed]
    public List<HeroRankData>? rank_list;
}
