/*
 * Marks a place in a source file and parses the numbers written there. Box relies on Numbers, and
 * Numbers on Words and Value, so a fault at any of these steps ends in Error with the same path
 * and line.
 */
using System.Globalization;
using SkiaSharp;

namespace Tapward.Bake.Art;

/// <summary>A line of an art source: reads the values on it, and takes the blame for bad ones.</summary>
public readonly record struct SourceLine(string Path, int Number)
{
    /// <summary>"people-heads" for <c>people/heads.svg</c>.</summary>
    public string FileTitle => $"{new FileInfo(Path).Directory!.Name}-{new FileInfo(Path).Name.Split('.')[0]}";

    /// <summary>
    /// Splits on white space and drops empty entries, so a blank text gives no words.
    /// </summary>
    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public SourceException Error(string problem) => new(Path, Number, 1, problem);

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine, and the finite
    /// check refuses "NaN" and "Infinity".
    /// </summary>
    public float Value(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{word}' is not a number");

    public float[] Numbers(string text, int least, int most)
    {
        float[] numbers = [.. Words(text).Select(Value)];
        return numbers.Length >= least && numbers.Length <= most
            ? numbers
            : throw Error($"expected {(least == most ? least : $"{least} to {most}")} numbers, not '{text}'");
    }

    public SKRect Box(string text) => Numbers(text, 4, 4) is [var x, var y, > 0 and var width, > 0 and var height]
        ? SKRect.Create(x, y, width, height)
        : throw Error($"the box '{text}' is empty");

    public override string ToString() => $"{Path}({Number})";
}
