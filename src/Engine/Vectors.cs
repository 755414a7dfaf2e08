using System.Numerics;

namespace Tapward.Engine;

/// <summary>Small steps of geometry that movers share.</summary>
public static class Vectors
{
    public static bool IsAt(this Vector3 point, Vector3 other) => Vector3.DistanceSquared(point, other) < 1e-10f;

    /// <summary>Moves by at most the step, and lands exactly on the goal when it is nearer.</summary>
    public static Vector3 MoveTowards(this Vector3 point, Vector3 goal, float step)
    {
        var distance = Vector3.Distance(point, goal);
        return distance <= step || distance == 0 ? goal : point + ((goal - point) / distance * step);
    }

    /// <summary>The yaw that faces along the direction.</summary>
    public static float ToYaw(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
