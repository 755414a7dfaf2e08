/*
 * Starts the program as a process of its own and judges it from outside, by its log, output and
 * exit code. Open starts it with presses logged and returns once the first frame is reported, so
 * that input sent by xdotool finds a window; AssertRefused covers starts that must end by
 * themselves. The tests share one virtual display, but each has its own data folder, as a folder
 * admits only one running copy.
 */
namespace Tapward.Desktop.Tests;

public sealed class RealProgramTests(VirtualDisplay screen) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Sees_100_of_100_quick_clicks_and_closes_cleanly()
    {
        using var game = Open();

        game.Xdotool("mousemove", "--window", game.Window, 2, 2, "click", "--repeat", 100, "--delay", 3, 1);
        // The right click marks the end: input arrives in order, so once it is logged the hundred
        // left clicks before it have been dealt with.
        game.Xdotool("click", 3);
        game.WaitForLog("Press Right");
        game.CloseWindow();

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Equal(100, game.LogLines.Count(line => line.Contains("Press Left")));
        Assert.EndsWith("Closed", game.LogLines[^1]);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(" Error "));
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_on_silent()
    {
        // No driver of that name: the sound library finds no device at all.
        var silent = new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = "none" };
        // Started without Open because it needs an environment variable; the waits for log lines
        // below take the place of Open's wait.
        using var game = new GameProcess(screen, folder.Root, silent, ["--log-presses", "true", "--lang", "en"]);

        Assert.EndsWith("Started in English, without a sound device", game.WaitForLog("Started in"));
        game.WaitForLog("Buttons in Title: Bt_GameStart@");
        game.Xdotool("mousemove", "--window", game.Window, 2, 2, "click", 1);
        game.WaitForLog("Press Left");
        game.CloseWindow();

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.EndsWith("Closed", game.LogLines[^1]);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(" Error "));
    }

    [Fact]
    public void Without_a_server_setting_the_game_gets_its_configuration_from_the_local_one()
    {
        using var game = Open();

        // WaitForLog returns the whole matching line, so the status belongs to this very request.
        Assert.Contains("status:OK", game.WaitForLog("Request parse success. api:GameConfig"));
    }

    [Fact]
    public void A_resized_window_is_letterboxed_and_a_held_space_is_one_press()
    {
        using var game = Open();
        Assert.Contains("540x960", game.Xdotool("getwindowgeometry", game.Window));

        // The canvas is now 360 x 640 with bars 220 wide, and the first click lands on a bar.
        game.Xdotool("windowsize", "--sync", game.Window, 800, 640);
        game.Xdotool("mousemove", "--window", game.Window, 100, 50, "click", 1);
        // Ten pixels into the canvas, at two canvas units a pixel and counted from the pixel's
        // centre: (230.5 - 220) * 2 = 21 and 50.5 * 2 = 101.
        game.Xdotool("mousemove", "--window", game.Window, 230, 50, "click", 1);
        // Keys go to the window in focus, so it is focused first. Space stays down for a second,
        // in which a repeating key could send further presses.
        game.Xdotool("windowfocus", "--sync", game.Window, "sleep", 0.3, "keydown", "space", "sleep", 1);
        game.Xdotool("keyup", "space", "click", 3);
        game.WaitForLog("Press Right");

        // Exactly three presses in this order: a click counted on the bar or a repeated space
        // would add a fourth.
        Assert.Collection(
            game.LogLines.Where(line => line.Contains("Press ")),
            line => Assert.EndsWith("Left at 21,101", line),
            line => Assert.Contains("Space", line),
            line => Assert.EndsWith("Right at 21,101", line));
    }

    [Fact]
    public void A_second_copy_is_refused_and_a_terminated_one_frees_the_folder()
    {
        using var first = Open();
        AssertRefused("already running", screen, folder.Root);

        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit().Code);
        Assert.EndsWith("Closed", first.LogLines[^1]);

        // Open returns only after a first frame, so this start was not refused and the folder is
        // free again.
        using var next = Open("--lang", "ko");
        next.WaitForLog("Started in Korean");
    }

    [Fact]
    public void What_stops_the_start_is_told_in_one_line_and_overwrites_nothing()
    {
        // Serves three cases below: with ".ttf" added it names a file that does not exist, by
        // itself it is no font, and it is a file where a data folder is wanted.
        var notes = folder.Write("notes.txt", new string('x', 5000));

        AssertRefused("unknown option '--fast'", screen, folder.Root, "--fast");
        AssertRefused("no display", null, folder.Root);
        // There is no display here either, yet the key is what gets reported: options are checked
        // first.
        AssertRefused("--game-key needs a value", null, folder.Root, "--game-key", "short");
        AssertRefused("cannot read the font", screen, folder.Root, "--font", notes + ".ttf");
        AssertRefused("not a TrueType font", screen, folder.Root, "--font", notes);
        AssertRefused("cannot write to the data folder", screen, notes);
        // Written last, so that the starts above do not meet a broken settings file in the same
        // folder.
        var settings = folder.Write("settings.json", "{ lang");
        AssertRefused("settings.json is not valid JSON", screen, folder.Root);

        Assert.Equal((5000, "{ lang"), (File.ReadAllText(notes).Length, File.ReadAllText(settings)));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var game = new GameProcess(null, folder.Root, "--help");

        var (code, output, _) = game.WaitForExit();

        Assert.Equal(0, code);
        Assert.Contains("--lang ko|en", output);
    }

    private static void AssertRefused(string reason, VirtualDisplay? display, string dataDir, params string[] arguments)
    {
        using var game = new GameProcess(display, dataDir, arguments);
        var (code, output, errors) = game.WaitForExit();
        // Both streams together must hold a single line, so a stack trace or a second message
        // fails the test too.
        Assert.Contains(reason, Assert.Single((output + errors).TrimEnd().Split('\n')));
        Assert.Equal(1, code);
    }

    private GameProcess Open(params string[] arguments)
    {
        var game = new GameProcess(screen, folder.Root, ["--log-presses", "true", .. arguments]);
        game.WaitForLog("First frame");
        return game;
    }
}
