using Tapward.Engine.Drawing;

namespace Tapward.Engine.Field;

/// <summary>Lets an object be picked by the camera and touched by sensors.</summary>
public sealed class Collider : Component
{
    internal static readonly List<Collider> All = [];

    /// <summary>The pickable box, in figure pixels from the feet.</summary>
    public Rect Bounds { get; init; } = new(-40, -100, 80, 104);

    /// <summary>The radius, at scale 1, of the upright cylinder that sensors touch.</summary>
    public float Radius { get; init; } = 0.35f;

    /// <summary>A floor is picked wherever no figure is, and touches nothing.</summary>
    public bool IsFloor { get; init; }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
