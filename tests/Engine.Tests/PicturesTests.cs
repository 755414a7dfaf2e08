/*
 * Checks which sheets Pictures asks the host to load and how long it holds the game for them. The
 * constructor writes a small sprite catalogue and a rig, then builds a screen that a test hands to
 * Pictures or adds to the scene. The host's loader is replaced by Load, which records each request
 * and answers with isDecoded. A held game shows in Time.Frame, which stands still, and in the
 * Clock probe, which gets no start or frame call.
 */
using System.Text.Json;

namespace Tapward.Engine.Tests;

/// <summary>A screen with an emblem, a figure and a hidden notice with an icon: three sheets; text has none.</summary>
public sealed class PicturesTests : IDisposable
{
    private static readonly string[] AllSheets = ["emblem.png", "hero.png", "icons.png"];

    private readonly List<string> calls = [];
    private readonly List<string[]> asked = [];
    private readonly Sandbox box;
    private readonly Node screen;
    /// <summary>
    /// Tests set this to say that the sheets are in; until then Load answers false.
    /// </summary>
    private bool isDecoded;

    public PicturesTests()
    {
        // Content is read from the sandbox's own data folder, where the files below are written.
        box = new(host => host with { ContentDir = host.DataDir, LoadSheets = Load });
        var square = new Rect(-4, -4, 8, 8);
        var sprite = (string sheet) => new Sprite(sheet, new Rect(0, 0, 8, 8), square, square);
        Write(SpriteCatalog.FileName, new Dictionary<string, Sprite>
        {
            ["Emblem"] = sprite("emblem.png"),
            ["Lock"] = sprite("icons.png"),
            ["Arm"] = sprite("hero.png"),
        });
        // The hero's sheet is reached indirectly: the skeleton names the rig, the rig's part names
        // the sprite "Arm", and the catalogue gives its sheet.
        Write(RigData.PathOf("hero"), new RigData([], [new("root", -1, 0, 0)], [new("arm", 0, "Arm")]));
        // The screen is not added to the scene here, so a test decides when, if at all, it is
        // shown.
        screen = new Node("Screen").Having(new Canvas(), new Image("Emblem")).With(
            new Node("Notice").Having(new Text { Value = "Saved" }).With(new Node().Having(new Image("Lock"))).Hidden(),
            new Node("Hero").Having(new Skeleton("hero")));
        Scene.Add(new Node("Clock").Having(new Probe(calls)));
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void An_awaited_screen_holds_the_game_until_every_sheet_under_it_is_in()
    {
        // Awaiting a node counts its hidden children too, so the notice's icon sheet is among
        // those asked for.
        Pictures.Await(screen);
        box.Step(10);

        Assert.Equal((0, true), (Time.Frame, Pictures.IsHeld));
        // Waking and enabling came when the Clock was added; its start belongs to the first step,
        // which is being held back.
        Assert.Equal(["Clock.wake", "Clock.enable"], calls);
        Assert.Equal(AllSheets, asked[^1].Order());

        isDecoded = true;
        box.Step();

        Assert.Equal((1, false), (Time.Frame, Pictures.IsHeld));
        Assert.Equal(["Clock.wake", "Clock.enable", "Clock.start", "Clock.frame"], calls);
    }

    // A slow machine must not keep the game from going on; the host's clock tells how long it has waited.
    [Fact]
    public void Sheets_that_do_not_come_hold_the_game_for_a_second_of_the_hosts_clock()
    {
        Pictures.Await(screen);
        box.Step();
        // Nothing is ever decoded here: the game is still held at 0.9 s and goes on at 1.0 s.
        box.Clock.Advance(TimeSpan.FromSeconds(0.9));
        box.Step();

        Assert.Equal((0, true), (Time.Frame, Pictures.IsHeld));

        box.Clock.Advance(TimeSpan.FromSeconds(0.1));
        box.Step();

        Assert.Equal((1, false), (Time.Frame, Pictures.IsHeld));
    }

    // A scene that awaits as it wakes must not be shown before its start has put its figures in place.
    [Fact]
    public void Pictures_already_in_still_hold_the_screen_until_a_step()
    {
        isDecoded = true;
        Pictures.Await(screen);

        Assert.True(Pictures.IsHeld);
        box.Step();
        Assert.Equal((1, false), (Time.Frame, Pictures.IsHeld));
    }

    [Fact]
    public void A_scene_awaits_from_the_end_of_its_step_what_it_then_shows_and_not_what_is_hidden()
    {
        // This comes before the screen is added, because what to wait for is gathered only after
        // the step has run.
        Pictures.AwaitScene();
        Scene.Add(screen);
        Assert.False(Pictures.IsHeld);

        box.Step();
        box.Step(5);

        // The first step counts as frame 1; the hold then begins, and five more steps add none.
        Assert.Equal((1, true), (Time.Frame, Pictures.IsHeld));
        Assert.Equal(["emblem.png", "hero.png"], asked[^1].Order());
    }

    [Fact]
    public void A_prepared_screen_is_asked_for_and_holds_nothing()
    {
        Pictures.Prepare(screen);
        box.Step();

        Assert.Equal((1, false), (Time.Frame, Pictures.IsHeld));
        // Preparing makes one request, hidden notice included, and the game steps on although the
        // sheets are not in.
        Assert.Equal(AllSheets, Assert.Single(asked).Order());
    }

    [Fact]
    public void Preparing_what_a_screen_shows_leaves_its_hidden_notice_alone()
    {
        Pictures.PrepareShown(screen);

        Assert.Equal(["emblem.png", "hero.png"], Assert.Single(asked).Order());
    }

    private bool Load(IReadOnlyCollection<string> sheets)
    {
        // The names are copied, so a record stays as it was at the time of the request.
        asked.Add([.. sheets]);
        return isDecoded;
    }

    private static void Write<T>(string path, T data)
    {
        // Resource paths may lie in subfolders, which do not exist yet in a new sandbox.
        Directory.CreateDirectory(Path.GetDirectoryName(Resources.FilePath(path))!);
        File.WriteAllText(Resources.FilePath(path), JsonSerializer.Serialize(data, ContentJson.Default.Options));
    }
}
