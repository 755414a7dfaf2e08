/*
 * Checks how Settings merges its three sources and how it refuses bad input. xUnit makes a new
 * instance for each test case, so a case has a scratch folder of its own, which Dispose deletes. A
 * test first writes settings.json there and then builds Settings with that folder as data
 * directory, because the file is read during construction.
 */
using Tapward.Desktop.Startup;

namespace Tapward.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_command_line_beats_the_environment_which_beats_the_file()
    {
        // The comma before the brace is accepted, and the bare true is read back as the text
        // "true".
        folder.Write("settings.json", """{ "lang": "en", "save-password": "file", "log-events": true, }""");
        var environment = new Dictionary<string, string>
        {
            ["TAPWARD_DATA_DIR"] = folder.Root,
            ["TAPWARD_LANG"] = "ko",
            ["TAPWARD_SAVE_PASSWORD"] = "environment",
        };

        // Only the first equals sign divides name from value, so the password keeps its own and
        // becomes "a=b".
        var settings = new Settings(["--save-password=a=b"], environment.GetValueOrDefault);

        Assert.Equal(("a=b", "ko", "true"), (settings["save-password"], settings["lang"], settings["log-events"]));
    }

    /// <summary>
    /// Complaints show where the value came from: an option keeps its dashes, a name from the file
    /// stands in quotes.
    /// </summary>
    [Theory]
    [InlineData("--lang fr", "{}", "--lang needs a value of the form ko|en")]
    [InlineData("--font --lang ko", "{}", "--font needs a value")]
    [InlineData("--server file:///etc/passwd", "{}", "--server needs a value")]
    [InlineData("--server http://127.0.0.1:8080/?debug=1", "{}", "--server needs a value")]
    [InlineData("--server http://127.0.0.1:8080/#", "{}", "--server needs a value")]
    [InlineData("--lang ko", """{ "server": "http://127.0.0.1:8080/#top" }""", "'server' needs a value")]
    [InlineData("--game-key short", "{}", "--game-key needs a value")]
    [InlineData("--lang ko", """{ "game-key": "00112233445566778899AABBCCDDEEFF" }""", "'game-key' needs a value")]
    [InlineData("--lang ko", """{ "community": "javascript:alert(1)" }""", "'community' needs a value")]
    [InlineData("ko", "{}", "unknown option 'ko'")]
    [InlineData("--lang ko", "[]", "must hold one object")]
    [InlineData("--lang ko", """{ "lang": ["ko"] }""", "'lang' needs a value")]
    [InlineData("--lang ko", """{ "langauge": "ko" }""", "'langauge' cannot be set here")]
    [InlineData("--lang ko", """{ "data-dir": "elsewhere" }""", "'data-dir' cannot be set here")]
    public void A_bad_setting_is_named(string arguments, string file, string complaint)
    {
        folder.Write("settings.json", file);

        // The data directory goes first so that the case's file is found. Arguments are split at
        // spaces, so no value in a case may contain one.
        var error = Assert.Throws<StartupException>(
            () => new Settings(["--data-dir", folder.Root, .. arguments.Split(' ')], _ => null));

        Assert.Contains(complaint, error.Message);
    }
}
