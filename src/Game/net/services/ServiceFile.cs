namespace Tapward.Net.Services;

/// <summary>A small file of a local service in the data folder. The game goes on when it is out of reach.</summary>
public static class ServiceFile
{
    public static string Read(string name)
    {
        var text = "";
        Try(name, path => text = File.Exists(path) ? File.ReadAllText(path) : "");
        return text;
    }

    public static void Write(string name, byte[] bytes) => Try(name, path => AtomicFile.Write(path, bytes));

    private static void Try(string name, Action<string> access)
    {
        try
        {
            access(Path.Combine(App.DataDir, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} is out of reach: {error.Message}");
        }
    }
}
