/*
 * Turns a written list of pieces into affine matrices and prints each matrix in the form of an SVG
 * transform. ParseAll checks the whole text first, and Parse then builds one matrix for each
 * match.
 */
using System.Numerics;
using System.Text.RegularExpressions;

namespace Tapward.Bake.Art;

/// <summary>A piece and where it lies in a picture.</summary>
public readonly partial record struct Placement(string Piece, Matrix3x2 Matrix)
{
    public string Transform => FormattableString.Invariant(
        $"matrix({Matrix.M11:F5} {Matrix.M12:F5} {Matrix.M21:F5} {Matrix.M22:F5} {Matrix.M31:F3} {Matrix.M32:F3})");

    public Placement Within(Matrix3x2 parent) => this with { Matrix = Matrix * parent };

    /// <summary>Reads a blank-separated list of <c>id</c> or <c>id(x y [scale [degrees]])</c>.</summary>
    public static List<Placement> ParseAll(string text, SourceLine source)
    {
        // Whatever the item pattern cannot match is an error: "a(1 2" leaves "(" behind, because
        // the unclosed bracket is no part of an item.
        if (Item().Replace(text, "").Trim() is { Length: > 0 } rest)
        {
            throw source.Error($"cannot read '{rest}' in the list of pieces");
        }

        return [.. Item().Matches(text).Select(match => Parse(match, source))];
    }

    private static Placement Parse(Match match, SourceLine source)
    {
        var piece = match.Groups[1].Value;
        if (!match.Groups[2].Success)
        {
            return new Placement(piece, Matrix3x2.Identity);
        }

        var numbers = source.Numbers(match.Groups[2].Value, 2, 4);
        var scale = numbers.Length > 2 ? numbers[2] : 1;
        var degrees = numbers.Length > 3 ? numbers[3] : 0;
        // System.Numerics applies the left factor first, so the offset is neither scaled nor
        // turned. A scale of -2 becomes (-2, 2), which mirrors left to right but never upside
        // down.
        return new Placement(piece, Matrix3x2.CreateScale(scale, MathF.Abs(scale))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(numbers[0], numbers[1]));
    }

    [GeneratedRegex(@"(@?[\w.-]+)(?:\(([^()]*)\))?")]
    private static partial Regex Item();
}
