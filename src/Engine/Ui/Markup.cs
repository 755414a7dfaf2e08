/*
 * Turns a string into letters, each with the colour in force at that point. Parse walks the text
 * once and keeps open colours on a stack, so a closing tag brings back the colour around it.
 * ParseColor decides whether a name is a colour at all; when it gives null, the tag's characters
 * come out as letters.
 */
using System.Globalization;
using System.Text;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>Reads colour tags: a name, #rrggbb or #rrggbbaa. Whatever only looks like a tag is plain text.</summary>
internal static class Markup
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    public static List<(Rune Letter, Color? Color)> Parse(ReadOnlySpan<char> text, bool isLiteral)
    {
        var letters = new List<(Rune, Color?)>(text.Length);
        Stack<Color>? colors = null;
        while (!text.IsEmpty)
        {
            int length;
            // Without a closing bracket IndexOf gives -1, so the length is 0 and the test fails
            // before the name is sliced.
            if (!isLiteral && text.StartsWith(Open) && (length = text.IndexOf('>') + 1) > 0
                && ParseColor(text[Open.Length..(length - 1)]) is { } color)
            {
                (colors ??= []).Push(color);
            }
            else if (text.StartsWith(Close) && colors?.TryPop(out _) == true)
            {
                // Literal text never fills the stack, so its closing tags stay plain text, as does
                // one with nothing open.
                length = Close.Length;
            }
            else
            {
                // Reads a surrogate pair as one letter, and moves on at least one char even when
                // the text is malformed.
                Rune.DecodeFromUtf16(text, out var letter, out length);
                letters.Add((letter, colors?.Count > 0 ? colors.Peek() : null));
            }

            text = text[length..];
        }

        return letters;
    }

    private static Color? ParseColor(ReadOnlySpan<char> name)
    {
        if (name is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return digits.Length == 6
                ? Color.Hex((int)value)
                : Color.Hex((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        }

        // The web's green and red are too dark to read on a dark panel.
        if (name is "green" or "red")
        {
            return Color.Hex(name is "green" ? 0x5fe874 : 0xff7a70);
        }

        var known = System.Drawing.Color.FromName(name.ToString());
        return known.IsKnownColor ? Color.FromBytes(known.R, known.G, known.B) : null;
    }
}
