namespace Brivel.Network;

/// <summary>One row of the weekly ranking; the time is in seconds.</summary>
public sealed class HeroRankData
{
    [Needed]
    public int rank;
    public string? user_id;
    [Needed]
    public string? nick_name;
    [Needed]
    public long play_time;
}
