using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>What an object asks of layout. A size that is not given comes from its content or its container.</summary>
public struct Placement
{
    public float? Width;
    public float? Height;

    /// <summary>Its share of the room left in a row or column.</summary>
    public float Grow;

    /// <summary>As wide as its content, where a row or column would stretch it.</summary>
    public bool Hugs;

    /// <summary>Covers the parent's box less these margins, outside any row or column.</summary>
    public Insets? Fill;

    /// <summary>Sits at this side or corner of the parent's box, outside any row or column.</summary>
    public Anchor? Pin;

    /// <summary>From the pinned sides inwards; on a centred axis, right and down.</summary>
    public Vector2 Offset;

    public readonly bool IsInFlow => Fill is null && Pin is null;
}
