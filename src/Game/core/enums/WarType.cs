namespace Tapward.Core;

/// <summary>Whether a hero fights at close range or from afar.</summary>
public enum WarType
{
    Melee,
    Musket,
}
