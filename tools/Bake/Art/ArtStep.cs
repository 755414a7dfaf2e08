/*
 * Turns the art folder into the files that the game loads. All sources are read before anything is
 * drawn, then the sheets are drawn or taken over from the cache, one group of sprites at a time.
 * The sprites that come back fill the catalogue and also tell which sheets are in use. Rigs and
 * motions are written as JSON beside them, and files that no longer belong to anything are deleted
 * last.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Text.Json;
using Tapward.Engine;
using Tapward.Engine.Animation;
using Tapward.Engine.Drawing;

namespace Tapward.Bake.Art;

/// <summary>Bakes the art folder into sheets, rigs and motions, redrawing only what changed.</summary>
public static class ArtStep
{
    public static void Run(string folder, string output)
    {
        var art = new ArtSources(folder);
        var sprites = DrawSheets(art.Sprites, output);

        var json = ContentJson.Default;
        var files = new Dictionary<string, byte[]>
        {
            [SpriteCatalog.FileName] = JsonSerializer.SerializeToUtf8Bytes(sprites, json.DictionaryStringSprite),
        };
        foreach (var (name, rig) in art.Rigs)
        {
            files[RigData.PathOf(name)] = JsonSerializer.SerializeToUtf8Bytes(rig, json.RigData);
        }

        foreach (var (name, motion) in art.Motions)
        {
            files[MotionData.PathOf(name)] = JsonSerializer.SerializeToUtf8Bytes(motion, json.MotionData);
        }

        foreach (var (file, bytes) in files)
        {
            WriteIfChanged(Path.Combine(output, file), bytes);
        }

        // The sheets come from the sprites, not from what was drawn now, so those of a reused
        // group are kept as well.
        RemoveStale(output, files.Keys.Concat(sprites.Values.Select(sprite => sprite.Sheet)));
    }

    private static Dictionary<string, Sprite> DrawSheets(List<SpriteSource> sources, string output)
    {
        // The cache lies beside the output, since all that lies inside ships with the game.
        var cachePath = Path.TrimEndingDirectorySeparator(output) + ".sheets.json";
        var cache = ReadCache(cachePath);
        Directory.CreateDirectory(Path.Combine(output, SheetSet.Folder));

        // Groups are drawn on several threads at once, each storing its result under its own key.
        var sets = new ConcurrentDictionary<string, SheetSet>();
        try
        {
            Parallel.ForEach(sources.GroupBy(sprite => sprite.Group), group =>
            {
                var hash = SheetSet.HashOf(group);
                // A group is reused only if its hash is unchanged and all its sheets still exist,
                // so deleting one sheet is enough to have the group drawn again.
                sets[group.Key] = cache.TryGetValue(group.Key, out var known) && known.Hash == hash
                    && known.Sprites.Values.All(sprite => File.Exists(Path.Combine(output, sprite.Sheet)))
                    ? known
                    : SheetSet.Draw(group.Key, hash, [.. group], output);
            });
        }
        catch (AggregateException errors) when (errors.Flatten().InnerException is SourceException error)
        {
            // Parallel.ForEach wraps errors. This throws the first one as itself, with its stack
            // trace, so the caller sees the faulty source line. If the first is of another type,
            // the wrapper passes through.
            ExceptionDispatchInfo.Throw(error);
        }

        // Reached only when every group succeeded. Just the present groups are saved, so those
        // that were removed drop out of the cache.
        File.WriteAllBytes(cachePath, JsonSerializer.SerializeToUtf8Bytes(sets));
        // Threads finish in any order. Sorting by name gives the same bytes for the same art,
        // without which WriteIfChanged would rewrite the catalogue for nothing.
        return sets.Values.SelectMany(set => set.Sprites).OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .ToDictionary();
    }

    private static Dictionary<string, SheetSet> ReadCache(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, SheetSet>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            // A missing cache, as on a first bake, or a damaged one only costs time: every group
            // is drawn again.
            return [];
        }
    }

    // An untouched file is not copied again by the projects that use it.
    private static void WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private static void RemoveStale(string output, IEnumerable<string> current)
    {
        // Full paths, because they are compared with FullName below; a relative output folder
        // would otherwise match nothing and every file would be deleted.
        var keep = current.Select(file => Path.GetFullPath(Path.Combine(output, file))).ToHashSet();
        // Only these three folders are swept. CreateDirectory returns a folder that exists or
        // makes it, so the search never meets a missing one.
        foreach (var name in new[] { SheetSet.Folder, "Rigs", "Motions" })
        {
            var folder = Directory.CreateDirectory(Path.Combine(output, name));
            foreach (var file in folder.GetFiles("*", SearchOption.AllDirectories))
            {
                if (!keep.Contains(file.FullName))
                {
                    file.Delete();
                }
            }
        }
    }
}
