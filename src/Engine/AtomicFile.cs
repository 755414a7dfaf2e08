using System.Runtime.InteropServices;

namespace Tapward.Engine;

/// <summary>Replaces a file so that a crash leaves the old content or the new, never a part.</summary>
public static class AtomicFile
{
    private const int ReadOnly = 0;

    // Linux's answers from a file system that keeps no folder to flush: EINVAL and EOPNOTSUPP.
    private static readonly int[] CannotFlush = [22, 95];

    /// <param name="durable">
    /// Also survive a power cut, at the price of waiting for the disk: the file is flushed before the rename and its
    /// folder after it.
    /// </param>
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

        if (durable)
        {
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
    }

    // Until its folder is on the disk, a power cut may undo the rename. Windows opens no folder to flush it. A folder
    // that cannot be opened holds the file all the same, and failing every save for it would tell the player a lie.
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = open(folder, ReadOnly);
        if (handle < 0)
        {
            return;
        }

        var flushed = fsync(handle) == 0;
        var error = Marshal.GetLastPInvokeError();
        _ = close(handle);
        if (!flushed && !CannotFlush.Contains(error))
        {
            throw new IOException($"Cannot flush {folder}: error {error}.");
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

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
