using System.Diagnostics;

namespace Tapward.Desktop.Tests;

public sealed class PlaytestTests
{
    // In a process of their own, because a process gets only one graphics device.
    [Theory]
    [InlineData("bench")]
    [InlineData("crash")]
    [InlineData("monkey")]
    public async Task The_short_form_passes(string command) => await Passes(command, "--short");

    // The whole tour: every screen in both languages, with no text outside its box and nothing missing.
    [Fact]
    public async Task The_tour_finds_no_fault()
    {
        var folder = Directory.CreateTempSubdirectory("tapward-tour-");
        try
        {
            await Passes("tour", folder.FullName);
            Assert.NotEmpty(folder.GetFiles("*.png", SearchOption.AllDirectories));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task Passes(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Studio).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var playtest = Process.Start(start)!;

        var output = await Task.WhenAll(
            playtest.StandardOutput.ReadToEndAsync(), playtest.StandardError.ReadToEndAsync());
        await playtest.WaitForExitAsync();

        Assert.True(playtest.ExitCode == 0, string.Concat(output));
    }
}
