using System.Buffers;
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Tapward.Core;

/// <summary>Keeps a save dictionary in an encrypted file, with a backup that is known to be good.</summary>
/// <remarks>
/// The game's thread takes the record; a <see cref="SaveWriter"/> seals and writes it. The cipher belongs to the
/// writer, but for loading, which first waits for it.
/// </remarks>
public class SaveLoadManagement
{
    private const string Tag = "savedata";

    private static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(1);

    protected readonly Dictionary<string, object?> _jsonData = [];

    private readonly string _version = "0.0.2";
    private readonly string _path;

    // The files that failed the last load.
    private readonly List<Unreadable> unreadableFiles = [];

    // Every tap saves, so the two buffers are kept.
    private readonly ArrayBufferWriter<byte> json = new();
    private readonly MemoryStream content = new();

    private readonly SaveWriter fileWriter;

    private SaveCipher? cipher;
    private DateTimeOffset backupTime;

    public SaveLoadManagement(string fileName)
    {
        _path = $"{App.DataDir}/{fileName}.bytes";
        fileWriter = new(_path, BackupPath, () => Cipher, file => Verify(ReadDictionary(Open(file))), Notices);
    }

    public string getVersion => _version;

    public string getPath => _path;

    public string BackupPath => _path + ".backup";

    /// <summary>Whether stored progress was loaded, from the save or from its backup.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Whether the latest save to finish did not reach the disk, whole, backup and all.</summary>
    /// <remarks>One still on its way to the disk changes it once it is written.</remarks>
    public bool HasLatestSaveFailed => fileWriter.IsFailing;

    /// <summary>Whether a save has been asked for and waits for the end of the frame.</summary>
    public bool IsSavePending { get; internal set; }

    /// <summary>What the player has not been told yet. Whoever shows a notice takes it out.</summary>
    /// <remarks>The writer adds to it too.</remarks>
    public ConcurrentQueue<SaveNotice> Notices { get; } = [];

    /// <summary>The name that the newest unreadable file goes by once it is set aside, if there was one.</summary>
    public string? SetAsidePath { get; private set; }

    private SaveCipher Cipher => cipher ??= SaveCipher.ForThisInstallation();

    public virtual Dictionary<string, object?> GetData() => _jsonData;

    public virtual void SetData(Dictionary<string, object?> data)
    {
    }

    public void WriteBinary(BinaryWriter writer)
    {
        json.ResetWrittenCount();
        SaveJson.Write(json, GetData());
        writer.Write(Tag);

        // The writer's own form of a string: its length in bytes, then UTF-8.
        writer.Write7BitEncodedInt(json.WrittenCount);
        writer.Write(json.WrittenSpan);
    }

    public void ReadBinary(BinaryReader reader) => SetData(ReadDictionary(reader));

    /// <summary>
    /// Takes the whole record now and has the file written, and the backup when due. A failure is logged; the next
    /// save tries again.
    /// </summary>
    /// <remarks>
    /// Within a frame the writing is left to the writer, and a newer record replaces one that still waits. Outside a
    /// frame, and while the program ends, it returns once the file is on the disk.
    /// </remarks>
    public void Save()
    {
        IsSavePending = false;
        byte[] bytes;
        try
        {
            content.SetLength(0);
            WriteBinary(new BinaryWriter(content));
            bytes = ArrayPool<byte>.Shared.Rent((int)content.Length);
            content.GetBuffer().AsSpan(0, (int)content.Length).CopyTo(bytes);
        }
        catch (Exception e)
        {
            fileWriter.Fail(e);
            return;
        }

        // The clock may also have been set back.
        var renewsBackup = App.IsShuttingDown || (Clock.UtcNow - backupTime).Duration() >= BackupInterval;
        if (renewsBackup)
        {
            backupTime = Clock.UtcNow;
        }

        fileWriter.Put(bytes, (int)content.Length, renewsBackup);
        if (!App.InFrame || App.IsShuttingDown)
        {
            BackgroundWriter.WaitForAll();
        }
    }

    /// <summary>Reads the file, or else its backup, and answers whether either loaded.</summary>
    public bool Load()
    {
        BackgroundWriter.WaitForAll();
        unreadableFiles.Clear();
        if (TryRead(_path) is not { } failure)
        {
            return IsLoaded = true;
        }

        IsLoaded = Load_Retry();
        Log.Warning($"Load Failed :: {_path} [ {failure.Message} ]");
        return IsLoaded = IsLoaded || FallBack();
    }

    public bool Load_Retry()
    {
        BackgroundWriter.WaitForAll();
        Log.Info("SaveLoadManagement (Load_Retry)");
        return ReadIfPresent(_path, "Load_Retry() ");
    }

    /// <summary>Throws when <see cref="SetData"/> would, and changes nothing.</summary>
    protected virtual void Verify(Dictionary<string, object?> data)
    {
    }

    private static Dictionary<string, object?> ReadDictionary(BinaryReader reader) => reader.ReadString() == Tag
        ? SaveJson.Parse(reader.ReadString())
        : throw new InvalidDataException($"The file holds no \"{Tag}\".");

    private BinaryReader Open(byte[] file) => new(new MemoryStream(Cipher.Open(file)));

    private Exception? TryRead(string path)
    {
        try
        {
            ReadBinary(Open(File.ReadAllBytes(path)));
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
    }

    private bool ReadIfPresent(string path, string step)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        if (TryRead(path) is not { } failure)
        {
            return true;
        }

        Log.Error($"Load Failed :: {step}{path} [ {failure.Message} ]");

        // Named now, so that the notice can tell where to find it.
        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}");
        var file = new Unreadable(path, names.First(name => !Path.Exists(name)), failure);
        unreadableFiles.Add(file);
        fileWriter.SetAside(file.Path, file.SetAsidePath);
        SetAsidePath ??= file.SetAsidePath;
        return false;
    }

    private bool FallBack()
    {
        var restored = ReadIfPresent(BackupPath, "");
        if (restored)
        {
            Notices.Enqueue(SaveNotice.BackupUsed);
        }
        else if (unreadableFiles.Count > 0)
        {
            Notices.Enqueue(IsLockedByAnotherKey() ? SaveNotice.LockedByAnotherKey : SaveNotice.StartedAnew);
        }

        return restored;
    }

    // Damage to both files that leaves both their headers whole is unlikely; a key file lost or replaced is not.
    private bool IsLockedByAnotherKey() => App.Setting(SaveCipher.PasswordSetting) is null
        && unreadableFiles.TrueForAll(file => file.Failure is AuthenticationTagMismatchException);

    private sealed record Unreadable(string Path, string SetAsidePath, Exception Failure);
}
