namespace Brivel.Network;

/// <summary>Which week a ranking belongs to.</summary>
public enum HeroRankWeekType
{
    Last,
    Current,
}
