namespace Tapward.Tables;

/// <summary>Opens table files for reading and writing, and hands the stream to a callback.</summary>
public static class BinaryUtil
{
    private const string Extension = ".bytes";

    public delegate void ReadDataDelegate(BinaryReader reader);

    public delegate void WriteDataDelegate(BinaryWriter writer);

    /// <summary>Reads a file of the content. Every failure is logged and answered with false.</summary>
    public static bool ReadResFile(string _filename, ReadDataDelegate _readData)
    {
        if (_filename.Length == 0)
        {
            Log.Error("CFileSystem::ReadResFile()[ _path error length ]");
            return false;
        }

        try
        {
            if (ResUtil.LoadAsset<byte[]>(_filename) is not { } bytes)
            {
                return false;
            }

            Read(bytes, _readData);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"FileSystemUtil::ReadResFile() : ]{_filename}[{error.Message}");
            return false;
        }
    }

    /// <summary>Writes a file of the content, where <see cref="ReadResFile"/> finds it.</summary>
    public static bool WriteResFile(string _filename, WriteDataDelegate? _writeData)
    {
        if (_writeData is null)
        {
            return false;
        }

        Save(Resources.FilePath(_filename + Extension), Assemble(_writeData));
        return true;
    }

    /// <summary>Reads what <see cref="WriteFile"/> wrote. A damaged file throws.</summary>
    public static bool ReadFile(string _filename, ReadDataDelegate _readData)
    {
        var path = DataPath(_filename);
        if (!File.Exists(path))
        {
            Log.Warning("BinaryUtil::ReadFile()[ no Exists path :" + path);
            return false;
        }

        Read(File.ReadAllBytes(path), wrapper => Read(Convert.FromBase64String(wrapper.ReadString()), _readData));
        return true;
    }

    /// <summary>Writes a file of the data folder, as one string of Base64.</summary>
    public static bool WriteFile(string _filename, WriteDataDelegate? _writeData)
    {
        if (_writeData is null)
        {
            return false;
        }

        var text = Convert.ToBase64String(Assemble(_writeData));
        Save(DataPath(_filename), Assemble(wrapper => wrapper.Write(text), padded: false));
        return true;
    }

    private static string DataPath(string name) => Path.Combine(App.DataDir, name + Extension);

    private static void Read(byte[] bytes, ReadDataDelegate read)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        read(reader);
    }

    // A table file is the whole buffer: zeros follow the records up to 256 bytes, 512, and so on.
    private static byte[] Assemble(WriteDataDelegate write, bool padded = true)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        write(writer);
        return padded ? buffer.GetBuffer() : buffer.ToArray();
    }

    private static void Save(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, bytes);
    }
}
