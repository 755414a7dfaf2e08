namespace Tapward.Core;

/// <summary>The toast notices, in the order of their table.</summary>
public enum ToastKind
{
    HighStage,
    Goblin,
}
