namespace Tapward.Pages.Rewards;

/// <summary>The kinds of reward box.</summary>
public enum GiftType
{
    Gold,
    Silver,
    Bronze,
    Skull,
}
