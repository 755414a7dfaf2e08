namespace Brivel.Network;

/// <summary>One week's ranking, and the state of the season.</summary>
public sealed class HeroRankWeekInfo
{
    public bool is_season;

    /// <summary>Seconds since 1970, UTC.</summary>
    public long end_time;

    public HeroRankWeekType rank_type;
    public int my_rank;
    public long my_play_time;
    public List<HeroRankData>? rank_list;
}
