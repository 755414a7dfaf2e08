namespace Tapward.Engine;

/// <summary>The keys that the game knows. Space is not among them: it is a finger.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    D,
    E,
    Q,
}
