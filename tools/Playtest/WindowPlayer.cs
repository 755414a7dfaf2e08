using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tapward.Playtest;

/// <summary>Plays the real window by real clicks, going by the buttons that it lists in its log.</summary>
public sealed partial class WindowPlayer : IDisposable
{
    private const float PixelsPerUnit = 0.75f;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private int presses;

    /// <summary>Buttons are found by name, so the player plays alike in either language.</summary>
    public WindowPlayer(VirtualDisplay screen, string dataDir, string language = "en")
    {
        Game = new GameProcess(screen, dataDir, "--log-presses", "true", "--lang", language);
        Game.WaitForLog("First frame");
    }

    public GameProcess Game { get; }

    /// <summary>Every click on a button so far, as "scene/button".</summary>
    public List<string> Clicked { get; } = [];

    /// <summary>Whether the button is on offer, once the game has answered the last press.</summary>
    public bool Sees(string button)
    {
        Until(() => Latest().Success, "an answer to the last press");
        return Look(button) is not null;
    }

    public void Click(string button) => Until(() => TryClick(button), button);

    public bool TryClick(string button)
    {
        if (!Sees(button) || Look(button) is not { } offer)
        {
            return false;
        }

        Clicked.Add(offer.Name);
        Press(offer.Place, times: 1, millisecondsApart: 0);
        return true;
    }

    /// <summary>Double clicks the button as a person does: each press held, the second after the release.</summary>
    public void DoubleClick(string button, double heldSeconds, double gapSeconds)
    {
        Until(() => Sees(button), button);
        var offer = Look(button)!.Value;
        Clicked.Add(offer.Name);
        var pixel = Vector2.Round(offer.Place * PixelsPerUnit);
        Game.Xdotool(
            "mousemove", "--window", Game.Window, pixel.X, pixel.Y,
            "mousedown", 1, "sleep", heldSeconds, "mouseup", 1, "sleep", gapSeconds,
            "mousedown", 1, "sleep", heldSeconds, "mouseup", 1);
        Game.WaitForLog(" Press ", presses += 2);
    }

    /// <summary>Reads every story page and takes the offline reward, until nothing covers the battle's HUD.</summary>
    public void ReachBattle() => Until(() => Sees("Bt_Event_Page_Setting"), "the battle", () =>
    {
        TryClick(nameof(Page_Prologue.Bt_Event_Next));
        TryClick(nameof(Page_ReConnect.Bt_Event_GetReconnectCoin));
    });

    public void TapField(int times, int millisecondsApart) => Press(Input.FieldAim, times, millisecondsApart);

    /// <summary>Repeats the action until the condition holds; if it never does, tells what was last logged.</summary>
    public void Until(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(25))
        {
            if (clock.Elapsed > Patience || Game.Process.HasExited)
            {
                var story = string.Join('\n', Game.LogLines.TakeLast(20));
                throw new TimeoutException($"Waited in vain for {what}:\n{story}");
            }

            meanwhile?.Invoke();
        }
    }

    public void Dispose() => Game.Dispose();

    [GeneratedRegex(@"Buttons in (?<scene>\w+):( (?<name>[^@]*)@(?<x>\d+),(?<y>\d+))*")]
    private static partial Regex Listing();

    // A list from before the last press may be out of date, so it offers nothing.
    private Match Latest() => Listing().Match(
        Game.LogLines.LastOrDefault(line => line.Contains(" Press ") || line.Contains(" Buttons in ")) ?? "");

    private Offer? Look(string button)
    {
        var groups = Latest().Groups;
        var index = groups["name"].Captures.Select(name => name.Value).ToList().IndexOf(button);
        return index < 0 ? null : new Offer($"{groups["scene"]}/{button}", new Vector2(Number("x"), Number("y")));

        int Number(string group) => int.Parse(groups[group].Captures[index].Value);
    }

    private void Press(Vector2 place, int times, int millisecondsApart)
    {
        var pixel = Vector2.Round(place * PixelsPerUnit);
        Game.Xdotool(
            "mousemove", "--window", Game.Window, pixel.X, pixel.Y,
            "click", "--repeat", times, "--delay", millisecondsApart, 1);
        Game.WaitForLog(" Press ", presses += times);
    }

    private readonly record struct Offer(string Name, Vector2 Place);
}
