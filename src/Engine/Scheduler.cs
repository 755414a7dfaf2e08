/*
 * Keeps static lists of the components that want a call per frame or per fixed step, and a queue
 * of those yet to start. Register sorts a component in by the callbacks that its type overrides.
 * Frame and FixedStep then go through their list in order of registration and call only components
 * that are running and have started.
 */
using System.Reflection;

namespace Tapward.Engine;

/// <summary>Calls the awake components, in the order in which they woke.</summary>
internal static class Scheduler
{
    [Lasting]
    private static readonly Dictionary<Type, (bool Frame, bool Fixed)> Overrides = [];

    private static readonly Queue<Component> Starting = new();
    private static readonly List<Component> Framed = [];
    private static readonly List<Component> Fixed = [];

    public static void Register(Component component)
    {
        var type = component.GetType();
        if (!Overrides.TryGetValue(type, out var wants))
        {
            Overrides[type] = wants = (Declares(type, "OnFrame"), Declares(type, "OnFixedStep"));
        }

        if (wants.Frame)
        {
            Framed.Add(component);
        }

        if (wants.Fixed)
        {
            Fixed.Add(component);
        }
    }

    public static void QueueStart(Component component) => Starting.Enqueue(component);

    public static void StartPending()
    {
        // Draining the queue also starts components that are queued by a Start call. One that is
        // not running now is dropped and needs another QueueStart.
        while (Starting.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
            {
                Log.Guard(component, static it => it.Start());
            }
        }
    }

    public static void Frame() => Call(Framed, static it => it.Frame());

    public static void FixedStep() => Call(Fixed, static it => it.FixedStep());

    public static void Broadcast(Action<Component> call)
    {
        // The list is a snapshot, so a call may change the tree during the loop.
        foreach (var component in Scene.Roots.SelectMany(root => root.GetAll<Component>()).ToList())
        {
            Log.Guard(component, call);
        }
    }

    private static void Call(List<Component> components, Action<Component> call)
    {
        // Destroyed ones leave before the loop, so that indexes hold during it. Components
        // registered during a pass wait for the next.
        components.RemoveAll(static component => component.Node.IsDestroyed);
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
            {
                Log.Guard(component, call);
            }
        }
    }

    /// <summary>
    /// An inherited override counts too: if A overrides OnFrame and B extends A, the method found
    /// for B is declared by A, not by Component.
    /// </summary>
    private static bool Declares(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component);
}
