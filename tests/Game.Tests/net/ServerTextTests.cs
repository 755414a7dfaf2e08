/*
 * Checks that text received from outside is stripped of control and direction characters, then cut
 * to a length counted in whole visible characters.
 */
namespace Tapward.Tests.Net;

public sealed class ServerTextTests
{
    /// <summary>
    /// Line breaks and tabs become one space each, so "\r\n" leaves two. Markup is kept and
    /// counted: "&lt;color=red&gt;" takes 11 of the 12 places.
    /// </summary>
    [Theory]
    [InlineData("Kuro", 12, "Kuro")]
    [InlineData("a\u0007b\0c\u001b[31m", 12, "abc[31m")]
    [InlineData("two\r\nlines\tand a tab", 40, "two  lines and a tab")]
    [InlineData("\u202eolleh\u2066x\u200f", 12, "ollehx")]
    [InlineData("<color=red>A</color>", 12, "<color=red>A")]
    [InlineData("종을 울리는 쿠로와 친구들", 12, "종을 울리는 쿠로와 친")]

    // A thumb with its skin tone, a flag and a decomposed syllable are one character each.
    [InlineData("👍🏽👍🏽👍🏽", 2, "👍🏽👍🏽")]
    [InlineData("🇰🇷🇰🇷", 1, "🇰🇷")]
    [InlineData("\u1100\u1161\u11a8\u1100\u1161", 1, "\u1100\u1161\u11a8")]
    [InlineData(null, 12, "")]
    public void Text_from_outside_loses_its_controls_and_is_cut_between_whole_characters(
        string? text, int maxLength, string expected) => Assert.Equal(expected, ServerText.Clean(text, maxLength));
}
