namespace Tapward.Tests;

/// <summary>Modes that a copy or a hand may leave on a key file, and what the game narrows each to.</summary>
internal static class FileModes
{
    public static readonly TheoryData<UnixFileMode, UnixFileMode> WideAndClosed = new()
    {
        { Octal("644"), Octal("600") },
        { Octal("666"), Octal("600") },
        { Octal("750"), Octal("700") },
        { Octal("400"), Octal("400") },
    };

    private static UnixFileMode Octal(string digits) => (UnixFileMode)Convert.ToInt32(digits, 8);
}
