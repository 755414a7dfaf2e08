using System.Buffers;
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Tapward.Core;

/// <summary>Keeps a save dictionary in an encrypted file, with a backup that is known to be good.</summary>
/// <remarks>
/// The game's thread takes the record; a background writer seals and writes it. The cipher and the list of unreadable
/// files belong to the writer, but for loading, which first waits for it.
/// </remarks>
public class SaveLoadManagement(string fileName)
{
    private const string Tag = "savedata";

    private static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(1);

    protected readonly Dictionary<string, object?> _jsonData = [];

    private readonly string _version = "0.0.2";
    private readonly string _path = $"{App.DataDir}/{fileName}.bytes";
    private readonly List<Unreadable> unreadableFiles = [];

    // Every tap saves, so the two buffers are kept. Only the game's thread uses them.
    private readonly ArrayBufferWriter<byte> json = new();
    private readonly MemoryStream content = new();

    private readonly BackgroundWriter fileWriter = new();
    private readonly Lock gate = new();

    private Action? writeWaiting;
    private SaveCipher? cipher;
    private DateTimeOffset backupTime;

    // Guarded by the gate: the newest record that the writer has not taken, and a renewal that a failure put off.
    private Capture? waiting;
    private bool isBackupOwed;
    private bool hasToldOfWriteFailure;

    public string getVersion => _version;

    public string getPath => _path;

    public string BackupPath => _path + ".backup";

    /// <summary>Whether stored progress was loaded, from the save or from its backup.</summary>
    public bool IsLoaded { get; private set; }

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
            Fail(e);
            return;
        }

        // The clock may also have been set back.
        var renewsBackup = App.IsShuttingDown || (Clock.UtcNow - backupTime).Duration() >= BackupInterval;
        if (renewsBackup)
        {
            backupTime = Clock.UtcNow;
        }

        lock (gate)
        {
            if (waiting is { } older)
            {
                renewsBackup |= older.RenewsBackup;
                ArrayPool<byte>.Shared.Return(older.Record);
            }

            waiting = new(bytes, (int)content.Length, renewsBackup || isBackupOwed);
            isBackupOwed = false;
        }

        fileWriter.Put(writeWaiting ??= WriteWaiting);
        if (!App.InFrame || App.IsShuttingDown)
        {
            BackgroundWriter.WaitForAll();
        }
    }

    /// <summary>Reads the file, or else its backup, and answers whether either loaded.</summary>
    public bool Load()
    {
        BackgroundWriter.WaitForAll();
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

    // Part of saving, so that no save goes ahead while it would overwrite such a file.
    private void SetAsideUnreadableFiles()
    {
        foreach (var file in unreadableFiles.Where(file => File.Exists(file.Path)))
        {
            File.Move(file.Path, file.SetAsidePath);
        }

        unreadableFiles.Clear();
    }

    // On the writer.
    private void WriteWaiting()
    {
        Capture? capture;
        lock (gate)
        {
            (capture, waiting) = (waiting, null);
        }

        if (capture is null)
        {
            return;
        }

        var hasWritten = false;
        try
        {
            var file = Cipher.Seal(capture.Record.AsSpan(0, capture.Length));
            SetAsideUnreadableFiles();
            AtomicFile.Write(_path, file, durable: true);
            hasWritten = true;
            if (capture.RenewsBackup)
            {
                Verify(ReadDictionary(Open(file)));
                AtomicFile.Write(BackupPath, file, durable: true);
            }
        }
        catch (Exception e)
        {
            // A renewal that never got as far as the backup is owed to the next save.
            lock (gate)
            {
                isBackupOwed |= capture.RenewsBackup && !hasWritten;
            }

            Fail(e);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(capture.Record);
        }
    }

    private void Fail(Exception e)
    {
        Log.Error($"Save Failed :: {_path} [ {e.Message} ]");
        lock (gate)
        {
            if (hasToldOfWriteFailure)
            {
                return;
            }

            hasToldOfWriteFailure = true;
        }

        Notices.Enqueue(SaveNotice.WriteFailed);
    }

    private sealed record Unreadable(string Path, string SetAsidePath, Exception Failure);

    /// <summary>One frame's whole record, on its way to the disk.</summary>
    private sealed record Capture(byte[] Record, int Length, bool RenewsBackup);
}
