namespace Tapward.Engine;

/// <summary>The three ways to touch the screen.</summary>
public enum Finger
{
    Left,
    Right,

    /// <summary>Always lands on the field, wherever the pointer is.</summary>
    Space,
}
