/*
 * Records its engine callbacks as "node.call" strings in the list the test supplies, and passes
 * wake, frame and contact on to optional delegates, so that a test can act from inside a callback.
 */
namespace Tapward.Engine.Tests;

/// <summary>Writes down its callbacks, and runs what a test hooks onto them.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Node? Partner;
    public Action? Waking;
    public Action? Stepping;
    public Action<Node>? Touching;
    public int FixedSteps;

    public void Greet() => Note("greet");

    protected override void OnWake()
    {
        Note("wake");
        Waking?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame()
    {
        Note("frame");
        Stepping?.Invoke();
    }

    /// <summary>
    /// Counted and not noted, so fixed steps add no entries to the call list.
    /// </summary>
    protected override void OnFixedStep() => FixedSteps++;

    protected override void OnContact(Node other) => Touching?.Invoke(other);

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add($"{Node.Name}.{call}");
}
