namespace Tapward.Desktop.Tests;

/// <summary>An empty folder that goes when the test ends.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("tapward-").FullName;

    public string Write(string name, string text)
    {
        File.WriteAllText(Path.Combine(Root, name), text);
        return Path.Combine(Root, name);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
