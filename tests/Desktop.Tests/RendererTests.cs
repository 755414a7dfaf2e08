/*
 * Draws small scenes with the real graphics device and checks the pixels that come back. The one
 * test sets up a Studio, a folder of sample sheets and a Sandbox that loads sheets through the
 * Studio's renderer, then runs the checks one after another. They share that renderer and what it
 * has cached, so their order matters; only the last check makes a renderer of its own. Rough turns
 * a pixel into a short colour code, and Edges and Extent build on it.
 */
using Tapward.Desktop.Rendering;

namespace Tapward.Desktop.Tests;

public sealed class RendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// The colours in the order in which Edges visits its points: four on the red square, three on
    /// the green.
    /// </summary>
    private static readonly string[] RedThenGreen = ["f00", "f00", "f00", "f00", "0f0", "0f0", "0f0"];

    // One test, because a graphics device belongs to the thread that made it and a process gets only one.
    [Fact]
    public void Draws_what_the_list_says()
    {
        using var studio = new Studio();
        using var folder = new ScratchFolder();
        using var box = new Sandbox(host => host with
        {
            ContentDir = folder.Root,
            LoadSheets = sheets => studio.Renderer.Load(sheets, studio.Display.BeginFrame()),
        });

        // A sheet whose left half is red and whose right half is blue.
        byte[] red = [255, 0, 0, 255], blue = [0, 0, 255, 255];
        var pixels = Enumerable.Range(0, 32).SelectMany(i => i % 16 < 8 ? red : blue);
        Png.Save(new Bitmap(16, 2, [.. pixels]), Path.Combine(folder.Root, "sheet.png"));
        Png.Save(new Bitmap(1, 1, [0, 255, 0, 255]), Path.Combine(folder.Root, "green.png"));
        var allRed = Enumerable.Range(0, 16).SelectMany(_ => red);
        Png.Save(new Bitmap(4, 4, [.. allRed]), Path.Combine(folder.Root, "red.png"));
        File.WriteAllText(Path.Combine(folder.Root, "broken.png"), "not a picture");

        BlendsClipsAndFlashes(studio.Renderer, scale: 0.5f);
        BlendsClipsAndFlashes(studio.Renderer, scale: 2);
        TextIsAsWideAsItMeasures(studio, scale: 0.75f);
        TextIsAsWideAsItMeasures(studio, scale: 2);
        GrowingTextReusesItsLetters(studio.Renderer);
        AFullLetterCacheLosesNothing(studio.Renderer);
        // Must stay ahead of the checks that draw green.png, because it needs that sheet not to be
        // loaded yet.
        ASheetLoadedBetweenFramesTakesNoOtherPlace(studio);
        SheetsThatShareAPageShowNothingOfEachOther(studio.Renderer);
        ASheetThatFailsToDecodeHoldsNoScene(studio, box);
        ADroppedSheetComesBackDrawnRight(studio, box);
    }

    /// <summary>
    /// Paints a strip of seven cells, each 10 wide, over a red ground, with one effect in each cell
    /// but the first and the fourth, which stay red. Half blue over red gives 808, and half a flash
    /// lifts blue to 88f. The clipped fill is 100 wide but may colour only cell 2, so cell 3 shows
    /// whether the clip holds.
    /// </summary>
    private static void BlendsClipsAndFlashes(Renderer renderer, float scale)
    {
        var painter = new Painter(new DrawList());
        // Both parts keep two pixels away from the border between the halves at 8, so that
        // smoothing cannot mix in the other colour.
        Rect redPart = new(2, 0, 4, 2), bluePart = new(10, 0, 4, 2);
        painter.Quad("sheet.png", redPart, new Rect(0, 0, 100, 10));
        painter.Tinted(Blue.WithAlpha(0.5f)).Fill(new Rect(10, 0, 10, 10));
        (painter with { Clip = new Rect(20, 0, 10, 10) }).Tinted(Blue).Fill(new Rect(0, 0, 100, 10));
        (painter with { Flash = 0.5f }).Quad("sheet.png", bluePart, new Rect(40, 0, 10, 10));
        // Mirroring takes -60..-50 to 50..60 and turns the corners' winding round; a renderer that
        // dropped such quads would leave this cell red.
        painter.Within(Matrix3x2.CreateScale(-1, 1)).Quad("sheet.png", bluePart, new Rect(-60, 0, 10, 10));

        // Batching must not lift the second quad under the fill that it covers.
        painter.Tinted(Blue).Fill(new Rect(60, 0, 10, 10));
        painter.Quad("sheet.png", redPart, new Rect(60, 0, 10, 10));

        var picture = renderer.Capture(painter.List, 200, 20, scale);

        // Samples the middle of each cell, scaled to the picture: cell 3 is read at x = 35 *
        // scale.
        Assert.Equal(
            ["f00", "808", "00f", "f00", "88f", "00f", "f00"],
            Enumerable.Range(0, 7).Select(cell => Rough(picture, (int)(((cell * 10) + 5) * scale), 2)));
    }

    private static void TextIsAsWideAsItMeasures(Studio studio, float scale)
    {
        const string Words = "HELLO 한국어 EH";
        var painter = new Painter(new DrawList());
        painter.Tinted(Red).Text(Words, new Vector2(20, 30), 24, 3, Blue);

        var picture = studio.Renderer.Capture(painter.List, 600, 120, scale);

        var (letters, outline) = (Extent(picture, "f00"), Extent(picture, "00f"));
        // Advances are per unit of text size, hence the factor 24.
        var width = Words.Sum(letter => studio.Typeface.Advance(letter)) * 24;
        Assert.InRange(letters.X / scale, 20, 24);
        // The pen starts at 20 and ends at 20 + width; the ink may stop up to 5 short of that, for
        // the space beside the last letter.
        Assert.InRange(letters.Right / scale, 15 + width, 20 + width);
        Assert.InRange(letters.Center.Y / scale, 28, 32);
        // An outline of 3 on both sides makes the text about 6 wider.
        Assert.InRange((outline.Width - letters.Width) / scale, 4, 8);
    }

    private static void GrowingTextReusesItsLetters(Renderer renderer)
    {
        // Earlier checks have left letters in the cache, so only the increase counts.
        var before = renderer.CachedGlyphs;
        for (var frame = 0; frame < 100; frame++)
        {
            // The scale climbs from 1.005 to 1.995, so the text is a little larger in every frame;
            // a glyph cached for each size would add about a hundred.
            var painter = new Painter(new DrawList()).Within(Matrix3x2.CreateScale(1.005f + (frame / 100f)));
            painter.Text("7", new Vector2(20, 30), 40, 0, default);
            renderer.Draw(painter.List, new Letterbox(540, 960));
        }

        Assert.InRange(renderer.CachedGlyphs - before, 1, 5);
    }

    private static void AFullLetterCacheLosesNothing(Renderer renderer)
    {
        var painter = new Painter(new DrawList());
        // 150 different syllables at size 120 take over two million pixels if each fills its
        // square.
        var manyLetters = string.Concat(Enumerable.Range('가', 150).Select(letter => (char)letter));
        painter.Text(manyLetters, new Vector2(0, 500), 120, 0, default);
        // At size 121 this H cannot come from a glyph cached before. The syllables lie at y = 500,
        // outside the captured 120 by 120, so they use the cache without showing up.
        painter.Tinted(Red).Text("H", new Vector2(0, 60), 121, 0, default);

        Assert.InRange(Extent(renderer.Capture(painter.List, 120, 120), "f00").Height, 75, 105);
    }

    // A sheet that comes in must not show in place of the one that the device thinks is still bound.
    private static void ASheetLoadedBetweenFramesTakesNoOtherPlace(Studio studio)
    {
        var box = studio.Display.BeginFrame();
        var painter = new Painter(new DrawList());
        painter.Tinted(Blue).Fill(new Rect(0, 0, 720, 1280));
        painter.Quad("sheet.png", new Rect(2, 0, 4, 2), new Rect(0, 0, 720, 1280));
        studio.Renderer.Draw(painter.List, box);
        // Load returns false until the sheet is ready, so it is asked again, with no drawing in
        // between.
        while (!studio.Renderer.Load(["green.png"], box))
        {
            Thread.Sleep(1);
        }

        studio.Renderer.Draw(painter.List, box);

        var window = new Bitmap(box.SurfaceWidth, box.SurfaceHeight);
        studio.Display.Device.GetBackBufferData(window.Pixels);
        Assert.Equal("f00", Rough(window, 0, 0));
    }

    // Small sheets lie side by side on one texture; at its edge a magnified picture must look as it would alone.
    private static void SheetsThatShareAPageShowNothingOfEachOther(Renderer renderer)
    {
        var painter = new Painter(new DrawList());
        painter.Quad("red.png", new Rect(0, 0, 4, 4), new Rect(0, 0, 100, 100));
        painter.Quad("green.png", new Rect(0, 0, 1, 1), new Rect(100, 0, 100, 100));

        var picture = renderer.Capture(painter.List, 200, 100);

        // One draw call shows that both sheets came from the same texture; without that, clean
        // edges would prove nothing about neighbours.
        Assert.Equal(1, renderer.DrawCalls);
        Assert.Equal(RedThenGreen, Edges(picture));
    }

    // Past its patience the game would go on anyway: a sheet that cannot be read must let it go at once.
    private static void ASheetThatFailsToDecodeHoldsNoScene(Studio studio, Sandbox box)
    {
        box.AllowError("Cannot load the sheet broken.png");
        Scene.Add(new Node("Screen").Having(new Canvas(), new Picture("broken.png")));
        var (list, heldSteps) = (new DrawList(), 0);

        Pictures.AwaitScene();
        for (box.Step(); Pictures.IsHeld && heldSteps < App.StepsPerSecond; heldSteps++)
        {
            // Real time must pass between the steps, because the sheet is decoded outside them.
            Thread.Sleep(50);
            box.Step();
        }

        // Keeps drawing the broken sheet for ten frames, so that the single log entry below shows
        // that the failure is not reported anew each time.
        for (var frame = 0; frame < 10; frame++)
        {
            box.Step();
            App.Draw(list);
            studio.Renderer.Draw(list, studio.Display.BeginFrame());
        }

        // At least one step proves that the scene was held at all; the upper bound is half a
        // second of steps.
        Assert.InRange(heldSteps, 1, App.StepsPerSecond / 2);
        Assert.False(Pictures.IsHeld);
        Assert.Single(box.LogLines, entry => entry.Line.Contains("broken.png", StringComparison.Ordinal));
    }

    // Unused for two minutes of the clock a sheet is freed, and its page once empty; drawn again, it comes back whole.
    private static void ADroppedSheetComesBackDrawnRight(Studio studio, Sandbox box)
    {
        // Runs on the sandbox's clock, so that two minutes can pass without waiting.
        using var renderer = new Renderer(studio.Display.Device, studio.Typeface, box.Clock);
        var window = studio.Display.BeginFrame();
        var (both, greenOnly) = (new Painter(new DrawList()), new Painter(new DrawList()));
        both.Quad("red.png", new Rect(0, 0, 4, 4), new Rect(0, 0, 100, 100));
        both.Quad("green.png", new Rect(0, 0, 1, 1), new Rect(100, 0, 100, 100));
        greenOnly.Quad("green.png", new Rect(0, 0, 1, 1), new Rect(100, 0, 100, 100));
        renderer.Capture(both.List, 200, 100);

        // Red goes, while green, drawn a minute later, keeps their page.
        Meanwhile(TimeSpan.FromSeconds(61), greenOnly.List);
        // Red has now been unused for 122 seconds, green for only 61 when this draw begins.
        Meanwhile(TimeSpan.FromSeconds(61), greenOnly.List);
        ComesBack();

        // Both go, and their page with them.
        Meanwhile(TimeSpan.FromSeconds(121), new DrawList());
        ComesBack();

        void Meanwhile(TimeSpan time, DrawList drawn)
        {
            // The clock moves first, so that the draw that follows is the one to find the sheets
            // out of date.
            box.Clock.Advance(time);
            renderer.Draw(drawn, window);
        }

        void ComesBack()
        {
            renderer.Draw(both.List, window);
            // Proves that something had really been freed: Draw goes ahead without the missing
            // sheet, whereas Capture below returns the full picture.
            Assert.False(renderer.IsComplete);

            var picture = renderer.Capture(both.List, 200, 100);

            Assert.Equal(1, renderer.DrawCalls);
            Assert.Equal(RedThenGreen, Edges(picture));
        }
    }

    /// <summary>The edges of a red square at the left and a green one at the right.</summary>
    private static IEnumerable<string> Edges(Bitmap picture) =>
        new[] { (0, 50), (99, 50), (50, 0), (50, 99), (100, 50), (199, 0), (199, 99) }
            .Select(point => Rough(picture, point.Item1, point.Item2));

    /// <summary>A pixel as three hex digits, each 0, 8 or f.</summary>
    private static string Rough(Bitmap picture, int x, int y) => string.Concat(
        picture.Pixels.Skip(((y * picture.Width) + x) * 4).Take(3)
            .Select(value => value switch { < 16 => '0', > 120 and < 136 => '8', > 224 => 'f', _ => '?' }));

    /// <summary>
    /// Finds the box around the pixels of one colour. Blended pixels at the edges have another code
    /// and are left out; if no pixel matches, Aggregate throws and the check fails.
    /// </summary>
    private static Rect Extent(Bitmap picture, string colour)
    {
        var points = Enumerable.Range(0, picture.Width * picture.Height)
            .Select(i => new Vector2(i % picture.Width, i / picture.Width))
            .Where(point => Rough(picture, (int)point.X, (int)point.Y) == colour)
            .ToList();
        // Points are the top left corners of pixels, so one is added to take in the last pixel:
        // columns 3 to 5 are 3 wide.
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max) + Vector2.One);
    }

    /// <summary>A whole sheet of 4 pixels a side, as a square of 100.</summary>
    private sealed class Picture(string sheet) : Graphic
    {
        public override IEnumerable<string> Sheets => [sheet];

        public override void Draw(in Painter painter) =>
            painter.Quad(sheet, new Rect(0, 0, 4, 4), new Rect(0, 0, 100, 100));
    }
}
