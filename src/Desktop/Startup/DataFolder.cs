namespace Tapward.Desktop.Startup;

/// <summary>Makes sure that the data folder can be written, and by this copy of the game alone.</summary>
public static class DataFolder
{
    /// <summary>The system lifts the lock when the process ends, so a crash leaves nothing stale.</summary>
    public static IDisposable Lock(string folder)
    {
        var lockPath = Path.Combine(folder, "tapward.lock");
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            try
            {
                return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockPath))
            {
                throw new StartupException($"another copy of the game is already running on {folder}");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot write to the data folder {folder} (choose another with --data-dir)");
        }
    }
}
