namespace Tapward.Core;

/// <summary>The tutorials, named after the moment that brings each.</summary>
public enum TutorialType
{
    IntroAfter,
    FirstHire,
    First10Level,
    FirstRollbackLevel,
    RelicFirstRollback,
    FirstInventory,
    Count,
}
