/*
 * Builds boards of exhibits from the sprite catalogue and the rig files. Each stop groups names by
 * Family, the part before the first slash, and hands one board per group to ShootBoard. Sprites
 * draws catalogue entries directly, while Rigs and Animations go through Pose, which returns a
 * skeleton stopped at a fraction of a clip. The exhibits are made lazily inside ShootBoard, so the
 * sandbox has to stay open until it returns.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>Labelled sheets of every family of sprites and rigs, and strips of the animations.</summary>
public static class ArtStops
{
    private const int StripFrames = 8;
    private const float WidestFrame = 190;

    [Stop(Wordless = true)]
    public static void Sprites(Photographer photo)
    {
        using var box = new Sandbox();
        var rigParts = RigNames().SelectMany(name => Rig.Find(name)!.Data.Slots).Select(slot => slot.Sprite);
        // Parts of a rig show up on the rig boards, so they are dropped here. Icons stay even if a
        // rig uses them, and a slot without a sprite gives null, which excludes nothing.
        var names = SpriteCatalog.All.Keys.Except(rigParts.Where(name => name?.StartsWith("Icon/") == false));
        foreach (var family in names.OfType<string>().Order(StringComparer.Ordinal).GroupBy(Family))
        {
            photo.ShootBoard(
                $"sprites-{family.Key}",
                family.Select(name => new Exhibit(Label(name), painter => painter.Sprite(SpriteCatalog.All[name]))));
        }
    }

    [Stop(Wordless = true)]
    public static void Rigs(Photographer photo)
    {
        using var box = new Sandbox();
        GameApp.Register();
        foreach (var family in RigNames().GroupBy(Family))
        {
            photo.ShootBoard($"rigs-{family.Key}", family.Select(Portrait));
        }
    }

    /// <summary>Every clip of every set of motions, on the first rig that plays the set.</summary>
    [Stop(Wordless = true)]
    public static void Animations(Photographer photo)
    {
        using var box = new Sandbox();
        GameApp.Register();
        // Rigs of one family with the same motions would repeat the same strips. DistinctBy keeps
        // the first, so the sorted order of RigNames decides which rig performs them.
        var samples = RigNames().DistinctBy(name => (Family(name), string.Join(' ', Rig.Find(name)!.Data.Motions)));
        foreach (var family in samples.GroupBy(Family))
        {
            photo.ShootBoard(
                $"animations-{family.Key}",
                family.SelectMany(name => Rig.Find(name)!.Clips.Select(clip => Strip(name, clip))));
        }
    }

    private static Exhibit Portrait(string rig)
    {
        // False sorts before true, so "Idle" comes first if there is one, else the rig's first
        // clip. A rig with no clips gives null and is drawn without a motion.
        var clip = Rig.Find(rig)!.Clips.OrderBy(clip => clip.Name != "Idle").FirstOrDefault();
        return new Exhibit(Label(rig), painter => Pose(rig, clip, 0.4f).Draw(painter));
    }

    private static Exhibit Strip(string rig, MotionData.Clip clip)
    {
        // Progress runs 0, 0.125 and so on to 0.875; the clip's very end is not shown.
        var frames = Enumerable.Range(0, StripFrames).Select(i => Pose(rig, clip, (float)i / StripFrames)).ToList();
        // A throwaway exhibit measures all the poses drawn over each other, so every frame gets
        // room for the widest reach of the motion. The added 4 is a gap and also keeps the
        // division below from meeting zero.
        var width = new Exhibit("", painter => frames.ForEach(frame => frame.Draw(painter))).Bounds.Width + 4;
        // Only ever shrinks: a width of 380 gives 0.5 and frames 190 apart, a width of 100 stays
        // at 1.
        var scale = MathF.Min(1, WidestFrame / width);
        return new Exhibit($"{Label(rig)}: {clip.Name}, {clip.Duration:0.##} s", painter =>
        {
            foreach (var (index, frame) in frames.Index())
            {
                frame.Draw(painter.Within(new Matrix3x2(scale, 0, 0, scale, index * width * scale, 0)));
            }
        });
    }

    private static Skeleton Pose(string rig, MotionData.Clip? clip, float progress)
    {
        var skeleton = Family(rig) == "HitPoint" ? Number(rig) : new Node(rig).Add(new Skeleton(rig));
        if (Family(rig) is "Ui" or "Field")
        {
            // What the game hangs in an empty slot, a star stands in for, so that the motion shows.
            foreach (var slot in Rig.Find(rig)!.Data.Slots.Where(slot => slot.Sprite is null))
            {
                skeleton.Hold(slot.Name, Kit.Icon("Star", 64));
            }
        }

        if (clip is not null)
        {
            skeleton.Set(clip.Name);
            skeleton.Elapsed = clip.Duration * progress;
        }

        return skeleton;
    }

    // The game sets a damage number's label, so show one as the battle would.
    private static Skeleton Number(string rig)
    {
        var number = FieldPrefabs.Load(PathJ.HitPoint + Label(rig)).Build().Require<Fx_HitPoint>();
        number.Set_HitPoint(12_345);
        return number.Motion;
    }

    private static List<string> RigNames()
    {
        // A missing folder yields an empty list, hence no boards. "Rigs/Ui/Shop.json" would become
        // "Ui/Shop"; backslashes are turned so that Family and Label can split on "/".
        var folder = Resources.FilePath("Rigs");
        return
        [
            .. (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories) : [])
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    private static string Family(string name) => name.Split('/')[0];

    /// <summary>
    /// Without a slash IndexOf gives -1, so the slice starts at 0 and keeps the whole name.
    /// </summary>
    private static string Label(string name) => name[(name.IndexOf('/') + 1)..];
}
