/*
 * Bakes small art sources in a temporary folder and checks the sprites, rigs, motions and pixels
 * that come out. The tests put their sources in place with Write, run ArtStep through Bake, which
 * returns the sprite catalog, and look closer with Read and Pixel; the packing test calls Packer
 * directly. xUnit makes a new instance for each test case, so each starts with a folder that holds
 * just a.svg, and Dispose removes it.
 */
using System.Text.Json;
using SkiaSharp;
using Tapward.Bake.Art;

namespace Tapward.Bake.Tests.Art;

/// <summary>From art sources to sheets, rigs and motions, checked by reading back what is written.</summary>
public sealed class ArtStepTests : IDisposable
{
    private const string Header = "name,box,pieces,palette,border\n";

    private readonly string folder = Directory.CreateTempSubdirectory("tapward-").FullName;

    public ArtStepTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "art"));
        // The piece is 10 by 4 units and takes its fill from the palette entry c, so each source
        // picks the colour.
        Write("a.svg", """<svg><g id="tile"><rect width="10" height="4" stroke="none" fill="var(--c)"/></g></svg>""");
    }

    private string Output => Path.Combine(folder, "out");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_picture_is_trimmed_about_its_pivot_but_a_nine_slice_keeps_its_box()
    {
        Write("a.sprites.csv", Header + """
            Mirrored,-50 -50 100 100,tile(0 6 -2),c=#ff0000,
            Panel,0 0 10 20,tile,c=#0000ff,2 3
            """);

        var sprites = Bake();

        var (mirrored, panel) = (sprites["Mirrored"], sprites["Panel"]);
        // Offset 0 6 and scale -2 put the tile at x -20 to 0 and y 6 to 14: the sign mirrors x
        // alone. Trimming leaves half a unit on each side, which makes 21 by 9.
        Assert.Equal(new Rect(-20.5f, 5.5f, 21, 9), mirrored.Bounds);
        // Two pixels to the unit turn 21 by 9 into 42 by 18.
        Assert.Equal((42, 18), (mirrored.Source.Width, mirrored.Source.Height));
        Assert.Equal(SKColors.Red, Pixel(mirrored, 1, 1));
        // The tile covers just 10 by 4 of the panel, yet the whole box stays. The two border
        // numbers repeat as 2, 3, 2, 3.
        Assert.Equal((new Rect(0, 0, 10, 20), new Insets(2, 3, 2, 3)), (panel.Bounds, panel.Border));
        // This looks two pixels outside the panel's corner: the colour of the edge must continue
        // into the margin of the sheet.
        Assert.Equal(SKColors.Blue, Pixel(panel, -2, -2));
    }

    [Fact]
    public void More_detail_gives_a_rig_more_pixels_at_the_same_size()
    {
        Write("a.rigs", "rig beast\n  slot body root tile");
        Write("a.figures.csv", "name,rigs,detail,palette\nImp,beast,,c=#00ff00\nBoss,beast,2,c=#00ff00");

        var sprites = Bake();

        var (imp, boss) = (sprites["Imp#body"], sprites["Boss#body"]);
        // Both keep one pixel of margin on each side: 10 units at two pixels each make 20 + 2, and
        // at detail 2, with four pixels each, 40 + 2. In units, the margin shrinks from 0.5 to
        // 0.25, hence 11 and 10.5 below.
        Assert.Equal((22, 42), (imp.Source.Width, boss.Source.Width));
        Assert.Equal((11, 10.5f), (imp.Bounds.Width, boss.Bounds.Width));
    }

    [Fact]
    public void Pieces_of_two_files_keep_their_own_gradients()
    {
        // Both files name their gradient g, so a mix-up of the ids would paint the two pieces in
        // one colour.
        foreach (var (name, colour) in new[] { ("left", "#ff0000"), ("right", "#0000ff") })
        {
            Write($"{name}.svg", $"""
                <svg><defs><linearGradient id="g"><stop stop-color="{colour}"/><stop offset="1" stop-color="{colour}"/>
                </linearGradient></defs>
                <g id="{name}"><rect width="9" height="9" stroke="none" fill="url(#g)"/></g></svg>
                """);
        }
        Write("a.sprites.csv", Header + "Both,0 0 18 9,left right(9 0),,");

        var both = Bake()["Both"];

        // With two pixels to the unit and one of margin, pixel 9 lies at x 4 in the left piece and
        // pixel 27 at x 13 in the right.
        Assert.Equal((SKColors.Red, SKColors.Blue), (Pixel(both, 9, 9), Pixel(both, 27, 9)));
    }

    [Fact]
    public void A_recipe_row_gives_a_rig_and_pictures_of_its_rest_pose()
    {
        Write("a.figures.csv", "name,rigs,hat,palette\nImp,beast,tile,c=#00ff00");
        Write("a.rigs", """
            rig beast
              name Enemy/{name}
              plays nod
              palette c=#ff0000
              bone head root 0 -40 2   # twice the size
              slot hat head {hat}
              socket wR root tile
              picture Whole/{name} : @root
              picture Face/{name} 0 0 60 60 fit : @head
            motion base
              clip Idle 1
              clip Die 9
            motion nod
              include base
              clip Die 2
                head turn 0:0 2:90:linear
            """);

        var sprites = Bake();

        var rig = Read<RigData>(RigData.PathOf("Enemy/Imp"));
        // The head is bone 1 because the root comes first without being declared; its single scale
        // of 2 fills both of the last values.
        Assert.Equal(new RigData.Bone("head", 0, 0, -40, 0, 2, 2), rig.Bones[1]);
        // The rig's palette says red and the figure's says green, and the figure wins.
        Assert.Equal(SKColors.Lime, Pixel(sprites[rig.Slots[0].Sprite!], 5, 5));
        // A socket takes a place among the slots but names no sprite, even though its tile shows
        // in the picture below.
        Assert.Null(rig.Slots[1].Sprite);
        // The hat, doubled at y -40, spans 20 by 8, and the socket's tile reaches down to y 4.
        // Together they cover 20 by 44, plus half a unit on each side.
        Assert.Equal(new Rect(-0.5f, -40.5f, 21, 45), sprites["Whole/Imp"].Bounds);
        // The hat alone, 20 by 8, is enlarged 2.5 times to 50 by 20 and centred in the box of 60,
        // so it starts at 5, 20 before the margin.
        Assert.Equal(new Rect(4.5f, 19.5f, 51, 21), sprites["Face/Imp"].Bounds);
        var clips = Read<MotionData>(MotionData.PathOf("nod")).Clips;
        // Die from the including motion replaces the included one of 9 seconds, while Idle comes
        // through as it was.
        Assert.Equal([("Idle", 1), ("Die", 2)], clips.Select(clip => (clip.Name, clip.Duration)));
        // The turn runs evenly from 0 to 90 in 2 seconds, so at 0.5 it is a quarter of the way.
        Assert.Equal(22.5f, clips[1].Tracks.Single().Sample(0.5f));
    }

    [Fact]
    public void Only_changed_or_lost_sheets_are_drawn_again_and_stale_ones_go()
    {
        foreach (var name in new[] { "kept", "changed", "lost", "removed" })
        {
            Write($"{name}.sprites.csv", Header + $"{name},0 0 10 4,tile,c=#ff0000,");
        }

        var before = Bake();
        var longAgo = new DateTime(2001, 1, 1);
        // A time far in the past gives a rewrite away: the second bake would replace it with the
        // present.
        File.SetLastWriteTime(SheetOf(before["kept"]), longAgo);
        Write("changed.sprites.csv", Header + "changed,0 0 10 4,tile,c=#0000ff,");
        File.Delete(SheetOf(before["lost"]));
        File.Delete(Path.Combine(folder, "art", "removed.sprites.csv"));

        var after = Bake();

        Assert.Equal(longAgo, File.GetLastWriteTime(SheetOf(after["kept"])));
        Assert.Equal((SKColors.Blue, SKColors.Red), (Pixel(after["changed"], 3, 3), Pixel(after["lost"], 3, 3)));
        // Three sources remain with one sheet each, so neither the removed source nor the old
        // drawing of the changed one may leave a sheet behind.
        Assert.Equal(3, Directory.GetFiles(Path.Combine(Output, "Sheets")).Length);
    }

    [Fact]
    public void Packed_pictures_never_touch_nor_leave_their_sheet()
    {
        // The remainders give 60 varied but repeatable sizes: the first is 137 by 71, the seventh
        // 59 by 497.
        var places = Packer.Pack([.. Enumerable.Range(1, 60).Select(i => new SKSizeI(i * 137 % 900, i * 71 % 700))]);

        // Each place grows by 2 pixels on every side, so the checks below also demand that margin
        // at the sheet's edge and between neighbours.
        var cells = places.Select(place => (place.Sheet, Area: SKRectI.Inflate(place.Place, 2, 2))).ToArray();
        // The sizes must overflow the first sheet, or the test would not show how pictures spread
        // over several.
        Assert.True(cells.Max(cell => cell.Sheet) > 0);
        Assert.All(cells, cell =>
        {
            Assert.True(new SKRectI(0, 0, 2048, 2048).Contains(cell.Area));
            // A cell intersects itself, so a single match means that it meets no other.
            Assert.Single(cells, other => other.Sheet == cell.Sheet && other.Area.IntersectsWith(cell.Area));
        });
    }

    [Theory]
    [InlineData("b.svg", "<svg>\n<g></svg>", 2, "does not match")]
    [InlineData("b.svg", "<svg>\n\n<g id='tile'/></svg>", 3, "already defined")]
    [InlineData("b.sprites.csv", Header + "\nA,0 0 9 9,brick,,", 3, "no piece 'brick'")]
    [InlineData("b.sprites.csv", Header + "A,0 0 9 9,tile,,", 2, "no colour 'c'")]
    [InlineData("b.sprites.csv", Header + "A,0 0 9,tile,c=#fff,", 2, "expected 4 numbers")]
    [InlineData("b.sprites.csv", Header + "A,50 50 9 9,tile,c=#fff,", 2, "draws nothing")]
    [InlineData("b.sprites.csv", Header + "A,0 0 9 9,tile,c=#fff,\nA,0 0 9 9,tile,c=#000,", 3, "already defined")]
    [InlineData("b.rigs", "rig A/B\nbone arm body 0 0", 2, "no bone 'body'")]
    [InlineData("b.rigs", "rig A/B\nplays dance", 2, "no motion 'dance'")]
    [InlineData("b.rigs", "rig A/B\ninclude A/B", 2, "includes itself")]
    [InlineData("b.motions", "motion m\nclip Idle 1\narm turn 0:0 2:5", 3, "after the clip's end")]
    [InlineData("b.figures.csv", "name,rigs,palette\nImp,beast,", 2, "no rig 'beast'")]
    public void A_bad_source_is_reported_by_file_and_line(string file, string text, int line, string problem)
    {
        Write(file, text);

        var error = Assert.Throws<SourceException>(Bake);

        Assert.StartsWith($"{Path.Combine(folder, "art", file)}({line},", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private void Write(string file, string text) => File.WriteAllText(Path.Combine(folder, "art", file), text);

    private T Read<T>(string file) => JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path.Combine(Output, file)))!;

    /// <summary>
    /// The output folder stays the same within a test, so a second call finds the sheets of the
    /// first, which the test of redrawn sheets needs.
    /// </summary>
    private Dictionary<string, Sprite> Bake()
    {
        ArtStep.Run(Path.Combine(folder, "art"), Output);
        return Read<Dictionary<string, Sprite>>(SpriteCatalog.FileName);
    }

    private string SheetOf(Sprite sprite) => Path.Combine(Output, sprite.Sheet);

    /// <summary>
    /// Counts x and y in sheet pixels from the sprite's corner, not in units; negative values look
    /// past its edge.
    /// </summary>
    private SKColor Pixel(Sprite sprite, int x, int y)
    {
        using var sheet = SKBitmap.Decode(SheetOf(sprite));
        return sheet.GetPixel((int)sprite.Source.X + x, (int)sprite.Source.Y + y);
    }
}
