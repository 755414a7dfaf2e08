/*
 * Turns a folder of score files into clips. Read cuts each file into blocks, checks the heads of
 * all blocks, then builds every instrument before the first clip, since clips look their
 * instruments up by name. Any fault is thrown as an error that names the file and line.
 */
namespace Tapward.Bake.Sound;

/// <summary>Reads the .score files of a folder. An instrument of one file may play in any other.</summary>
public static class Score
{
    public static List<Clip> Read(string folder)
    {
        // Sorted by ordinal path, so the clips come in the same order on every machine. Each file
        // is cut on its own, so a block never runs on into the next file.
        var blocks = Directory.GetFiles(folder, "*.score", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(file => ScoreLine.Blocks(ScoreLine.Read(file), "instrument", "clip"))
            .ToList();

        HashSet<(string, string)> seen = [];
        foreach (var block in blocks)
        {
            var head = block[0];
            // Blocks also opens a run for a file's first line whatever its keyword, so only that
            // run can fail here.
            if (head.Keyword is not ("instrument" or "clip"))
            {
                throw head.Error("a score starts with an instrument or a clip");
            }

            // The keyword is part of the key, so an instrument and a clip may share a name.
            if (!seen.Add((head.Keyword, head.Argument)))
            {
                throw head.Error($"{head.Keyword} {head.Argument} is written twice");
            }

            if (block.Count == 1)
            {
                throw head.Error($"{head.Keyword} {head.Argument} is empty");
            }
        }

        var kinds = blocks.ToLookup(block => block[0].Keyword);
        var instruments = kinds["instrument"].ToDictionary(b => b[0].Argument, b => new Instrument(b[1..]));
        return [.. kinds["clip"].Select(block => new Clip(block, instruments))];
    }
}
