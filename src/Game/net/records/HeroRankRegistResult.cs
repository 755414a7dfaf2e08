namespace Brivel.Network;

/// <summary>The reply to a finished time attack.</summary>
public sealed class HeroRankRegistResult
{
    [Needed]
    public bool is_new_record;
    public long play_time;
}
