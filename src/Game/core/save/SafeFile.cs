namespace Tapward.Core;

/// <summary>File operations that leave either the old or the new content behind, whenever the game dies.</summary>
public static class SafeFile
{
    /// <summary>Writes a file that only its owner can read. Flushing makes it survive a power cut, slowly.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool flush, bool overwrite = true)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(content);
            stream.Flush(flush);
        }

        File.Move(temporary, path, overwrite);
    }

    /// <summary>Renames a file that cannot be read, so that nothing overwrites it and it can still be rescued.</summary>
    public static void SetAside(string path)
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}");
        File.Move(path, names.First(name => !Path.Exists(name)));
    }
}
