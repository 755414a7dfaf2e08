using System.Numerics;

namespace Tapward.Engine.Field;

/// <summary>
/// Tells its object's components which colliders of its layer it ran into, nearest first. It sweeps its whole path of
/// each frame, so speed never skips a target.
/// </summary>
public sealed class Sensor : Component
{
    private static readonly List<Sensor> All = [];
    private static readonly List<Sensor> Sweeping = [];
    private static readonly List<(float Along, Collider Collider)> Met = [];

    private readonly List<Collider> touched = [];
    private Vector3 last;

    internal static void SweepAll()
    {
        Sweeping.AddRange(All);
        foreach (var sensor in Sweeping)
        {
            sensor.Sweep();
        }

        Sweeping.Clear();
    }

    protected override void OnEnable()
    {
        All.Add(this);
        touched.Clear();
        last = Node.Position;
    }

    protected override void OnDisable() => All.Remove(this);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private void Sweep()
    {
        var (from, to) = (last, last = Node.Position);
        var path = Flat(to - from);
        Met.Clear();
        foreach (var collider in Collider.All)
        {
            var offset = Flat(collider.Node.Position - from);
            var along = path == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, path) / path.LengthSquared(), 0, 1);
            var isNear = Vector2.Distance(offset, path * along) <= collider.Radius * collider.Node.WorldScale;
            if (isNear && !collider.IsFloor && collider.Node.Layer == Node.Layer && !touched.Contains(collider))
            {
                Met.Add((along, collider));
            }
        }

        Met.Sort(static (a, b) => a.Along.CompareTo(b.Along));
        foreach (var (along, collider) in Met)
        {
            if (IsRunning && collider.IsRunning)
            {
                Touch(collider, Vector3.Lerp(from, to, along), to);
            }
        }
    }

    // The object stands at the point of contact while it is told, and stays there if that stops it.
    private void Touch(Collider collider, Vector3 contact, Vector3 end)
    {
        touched.Add(collider);
        Node.Position = contact;
        foreach (var component in Node.ComponentList.ToArray())
        {
            Log.Guard(() => component.Contact(collider.Node));
        }

        if (IsRunning)
        {
            Node.Position = end;
        }
    }
}
