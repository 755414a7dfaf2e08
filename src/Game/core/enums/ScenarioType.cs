namespace Tapward.Core;

/// <summary>What brings a line of the story.</summary>
public enum ScenarioType
{
    None,
    BossClear,
    BossFalse,
}
