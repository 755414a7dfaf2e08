/*
 * Covers preferences, the capped log and the opening of web addresses, with a new Sandbox in each
 * test for the data folder, clock and host callbacks.
 */
namespace Tapward.Engine.Tests;

public sealed class HostServiceTests
{
    [Fact]
    public void Preferences_outlive_the_process_and_a_damaged_line()
    {
        using var box = new Sandbox();
        Prefs.SetInt("kept", -7);
        // Adds a value that is no integer and two NUL bytes, as a damaged file might hold.
        File.AppendAllText(Path.Combine(box.DataDir, Prefs.FileName), "broken=x\n\0\0");

        // A second start on the same folder reads the file again; the broken entry then falls back
        // to the caller's default, 3.
        box.StartEngine();

        Assert.Equal((-7, 3), (Prefs.GetInt("kept"), Prefs.GetInt("broken", 3)));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_cap()
    {
        using var box = new Sandbox();
        var path = Path.Combine(box.DataDir, "game.log");
        var log = new LogFile(path, box.Clock, capBytes: 1000);

        for (var i = 0; i < 500; i++)
        {
            log.Write(LogLevel.Info, $"line {i}");
        }

        Assert.EndsWith("line 499\n", File.ReadAllText(path));
        // The lines alone come to over 4000 bytes, so old ones must go. The sum runs over the
        // whole folder and may reach twice the cap.
        Assert.InRange(Directory.GetFiles(box.DataDir).Sum(file => new FileInfo(file).Length), 1000, 2000);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? address, bool isOpened)
    {
        Uri? opened = null;
        using var box = new Sandbox(host => host with { OpenUrl = uri => opened = uri });

        Assert.Equal((isOpened, isOpened), (App.OpenUrl(address), opened is not null));
    }
}
