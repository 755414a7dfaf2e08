namespace Tapward.Engine;

/// <summary>Replaces a file so that a crash leaves the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <param name="durable">Also survive a power cut, at the price of waiting for the disk.</param>
    /// <param name="ownerOnly">Keep other users of the computer from reading the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool durable = false, bool ownerOnly = false)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            File.Delete(temporary);
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(durable);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // What a full disk let through would only fill it further, until the next try.
            Remove(temporary);
            throw;
        }
    }

    private static void Remove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
