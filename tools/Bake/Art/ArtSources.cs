/*
 * Reads a whole art folder in the constructor, picking files by their ending. The order of the
 * steps matters: sprites are composed from the SVG pieces, and a rig is built from the pieces, the
 * motion names and the sprites read before it. Rigs come from blocks directly or from rows of
 * figure tables that fill in a template block. A mistake in a source throws an error that carries
 * its place, so no half-read folder is handed on.
 */
using Tapward.Engine.Animation;
using Tapward.Engine.Drawing;

namespace Tapward.Bake.Art;

/// <summary>All that the art folder describes, read and checked but not yet drawn.</summary>
public sealed class ArtSources
{
    private readonly PieceLibrary pieces = new();

    public ArtSources(string folder)
    {
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        // The system promises no order of files. Sorting keeps the results, and the choice of
        // which duplicate is reported, the same on every machine.
        Array.Sort(files, StringComparer.Ordinal);
        IEnumerable<string> Ending(string end) => files.Where(file => file.EndsWith(end, StringComparison.Ordinal));

        foreach (var path in Ending(".svg"))
        {
            pieces.Read(path);
        }

        Sprites.AddRange(Ending(".sprites.csv").SelectMany(RecipeRow.ReadAll).Select(ReadSprite));

        var (rigs, motions) = Block.ReadAll(Ending(".rigs").Concat(Ending(".motions")));
        foreach (var motion in motions.Values)
        {
            Motions[motion.Name] = MotionReader.Read(motion.Expand(motions, statement => statement));
        }

        // Only a rig with a slash in its name is built for itself. The others are templates, which
        // take effect through an include or a figure row.
        foreach (var rig in rigs.Values.Where(rig => rig.Name.Contains('/')))
        {
            AddRig(rig.Name, rig.Source, rig.Expand(rigs, statement => statement));
        }

        foreach (var row in Ending(".figures.csv").SelectMany(RecipeRow.ReadAll))
        {
            AddFigure(row, rigs);
        }

        // Waits until the rigs are built, because the builder is handed the same list. The error
        // is placed at the last twin and points to the first.
        if (Sprites.GroupBy(sprite => sprite.Name).FirstOrDefault(same => same.Count() > 1) is { } twins)
        {
            throw twins.Last().Source.Error($"'{twins.Key}' is already defined at {twins.First().Source}");
        }
    }

    public List<SpriteSource> Sprites { get; } = [];

    public Dictionary<string, RigData> Rigs { get; } = [];

    public Dictionary<string, MotionData> Motions { get; } = [];

    private SpriteSource ReadSprite(RecipeRow row)
    {
        var source = row.Source;
        // Two numbers, 8 and 4, give 8 at left and right and 4 at top and bottom. Three numbers
        // pass the count of 0 to 4 but are refused by the last case.
        Insets? border = source.Numbers(row["border"], 0, 4) switch
        {
            [] => null,
            [var all] => new Insets(all, all, all, all),
            [var sides, var ends] => new Insets(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw source.Error("a border is 1, 2 or 4 numbers"),
        };
        var palette = Palette.Empty.With(row["palette"], source);
        var svg = pieces.Compose(Placement.ParseAll(row["pieces"], source), palette, source);
        return new SpriteSource(row["name"], source.FileTitle, svg, source.Box(row["box"]), border, source);
    }

    private void AddFigure(RecipeRow row, Dictionary<string, Block> rigs)
    {
        foreach (var name in SourceLine.Words(row["rigs"]))
        {
            var template = rigs.GetValueOrDefault(name) ?? throw row.Source.Error($"there is no rig '{name}'");
            // The row's palette and detail are added behind the template's statements, so the
            // builder meets them last. The row also fills in the statements that the template
            // includes.
            var colours = new Statement("palette", row["palette"], row.Source);
            var detail = new Statement("detail", row.Optional("detail"), row.Source);
            AddRig(row["name"], row.Source, template.Expand(rigs, row.Fill).Append(colours).Append(detail));
        }
    }

    private void AddRig(string title, SourceLine source, IEnumerable<Statement> statements)
    {
        var builder = new RigBuilder(title, source);
        foreach (var statement in statements)
        {
            builder.Apply(statement);
        }

        var (name, data) = builder.Build(pieces, Motions.Keys, Sprites);
        // The name comes from the builder, not from the title passed in, so clashes can only be
        // found after building.
        if (!Rigs.TryAdd(name, data))
        {
            throw source.Error($"there already is a rig '{name}'");
        }
    }
}
