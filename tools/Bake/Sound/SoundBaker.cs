using System.Security.Cryptography;
using System.Text;

namespace Tapward.Bake.Sound;

/// <summary>Renders the clips whose score, instruments or synthesiser changed since the last bake.</summary>
public static class SoundBaker
{
    /// <param name="folder">Holds the scores.</param>
    /// <param name="output">The content folder.</param>
    public static void Bake(string folder, string output)
    {
        var target = Directory.CreateDirectory(Path.Combine(output, "Sound")).FullName;
        var synthesiser = SynthesiserSource();
        var clips = Score.Read(folder)
            .Select(it => (Clip: it, File: Path.Combine(target, it.Name + ".wav"), Stamp: Stamp(it, synthesiser)))
            .ToList();

        var stampFile = Path.Combine(target, "stamps.txt");
        var baked = File.Exists(stampFile) ? File.ReadAllLines(stampFile) : [];
        var stale = clips.Where(it => !baked.Contains(it.Stamp) || !File.Exists(it.File)).ToList();

        // A bake that stops halfway must not leave old stamps beside new sounds.
        File.WriteAllLines(stampFile, clips.Except(stale).Select(it => it.Stamp));
        var renders = stale.Select(it => Task.Run(() => File.WriteAllBytes(it.File, it.Clip.Render().ToWav())));
        Task.WhenAll(renders).GetAwaiter().GetResult();
        File.WriteAllLines(stampFile, clips.Select(it => it.Stamp));

        foreach (var orphan in Directory.GetFiles(target, "*.wav").Except(clips.Select(it => it.File)))
        {
            File.Delete(orphan);
        }
    }

    private static string Stamp(Clip clip, string synthesiser) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(synthesiser + clip.Source)));

    // The project embeds this folder's code, since the assembly itself changes with every change of the game.
    private static string SynthesiserSource()
    {
        var assembly = typeof(SoundBaker).Assembly;
        return string.Concat(assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("Synthesiser/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd()));
    }
}
