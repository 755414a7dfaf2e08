namespace Brivel.Network;

/// <summary>One row of the weekly ranking; the time is in seconds.</summary>
public sealed class HeroRankData
{
    public int rank;
    public string? user_id;
    public string? nick_name;
    public long play_time;
}
