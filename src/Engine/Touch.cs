using System.Numerics;

namespace Tapward.Engine;

/// <summary>A finger that is down during this step, at canvas pixels from the top left.</summary>
/// <param name="Began">It went down in this step.</param>
/// <param name="IsOverUi">A button, panel or list took the press.</param>
public readonly record struct Touch(Finger Finger, Vector2 Position, bool Began, bool IsOverUi);
