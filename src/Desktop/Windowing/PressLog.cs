using System.Numerics;
using Tapward.Engine;
using Tapward.Engine.Ui;

namespace Tapward.Desktop.Windowing;

/// <summary>Logs every press and the buttons that could take one, so that a script can play the real window.</summary>
internal sealed class PressLog
{
    private const int FramesBetweenLooks = 12;

    private Dictionary<Node, Vector2> places = [];
    private long lookedAt;
    private string? logged;

    public void AfterStep()
    {
        foreach (var touch in Input.Touches.Where(touch => touch.Began))
        {
            Log.Info($"Press {touch.Finger} at {touch.Position.X:0},{touch.Position.Y:0}");

            // Every press gets an answer, also when it changes nothing.
            (logged, lookedAt) = (null, Time.Frame);
        }
    }

    /// <summary>Lists the buttons that are uncovered and have stood still since the last look.</summary>
    public void AfterDraw()
    {
        if (Time.Frame - lookedAt < FramesBetweenLooks)
        {
            return;
        }

        var before = places;
        places = Scene.Roots.SelectMany(root => root.GetAll<Button>())
            .ToDictionary(button => button.Node, button => Vector2.Round(Canvas.BoundsOf(button.Node).Center));
        var ready = places.Where(place => before.Contains(place) && Canvas.TargetAt(place.Value) == place.Key);
        var line = $"Buttons in {Scene.Name}:"
            + string.Concat(ready.Select(place => $" {place.Key.Name}@{place.Value.X},{place.Value.Y}"));
        if (line != logged)
        {
            Log.Info(line);
        }

        (logged, lookedAt) = (line, Time.Frame);
    }
}
