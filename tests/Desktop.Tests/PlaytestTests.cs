using System.Diagnostics;

namespace Tapward.Desktop.Tests;

public sealed class PlaytestTests
{
    // In a process of their own, because a process gets only one graphics device.
    [Theory]
    [InlineData("bench")]
    [InlineData("crash")]
    [InlineData("monkey")]
    public async Task The_short_form_passes(string command)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Studio).Assembly.Location, command, "--short"])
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
