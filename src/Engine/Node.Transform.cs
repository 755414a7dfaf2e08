using System.Numerics;

namespace Tapward.Engine;

public sealed partial class Node
{
    /// <summary>Y is up. On the field: units, the lane along z. On a canvas: pixels from the parent's centre.</summary>
    public Vector3 LocalPosition { get; set; }

    public float LocalScale { get; set; } = 1;

    /// <summary>Degrees about the vertical axis; 0 faces along +z. A figure facing back is drawn mirrored.</summary>
    public float LocalYaw { get; set; }

    /// <summary>Degrees anticlockwise in the plane of the screen.</summary>
    public float Roll { get; set; }

    public float WorldScale => LocalScale * (Parent?.WorldScale ?? 1);

    public float Yaw
    {
        get => LocalYaw + (Parent?.Yaw ?? 0);
        set => LocalYaw = value - (Parent?.Yaw ?? 0);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.Position + Turn(LocalPosition * Parent.WorldScale, Parent.Yaw);
        set => LocalPosition = Parent is null ? value : Turn(value - Parent.Position, -Parent.Yaw) / Parent.WorldScale;
    }

    /// <summary>The level direction that the object faces.</summary>
    public Vector3 Forward => Turn(Vector3.UnitZ, Yaw);

    private static Vector3 Turn(Vector3 vector, float yaw)
    {
        if (yaw == 0)
        {
            return vector;
        }

        var (sin, cos) = float.SinCosPi(yaw / 180);
        return new Vector3((vector.X * cos) + (vector.Z * sin), vector.Y, (vector.Z * cos) - (vector.X * sin));
    }
}
