using System.Buffers;
using System.Collections.Concurrent;

namespace Tapward.Core;

/// <summary>
/// The writing side of a save: seals the records that the game's thread hands over and writes them on the
/// background writer, with the backup when one is due. Only the newest record waits.
/// </summary>
/// <param name="verify">Throws on a sealed file that would not load. Runs on the writer.</param>
internal sealed class SaveWriter(
    string path, string backupPath, Func<SaveCipher> cipher, Action<byte[]> verify, ConcurrentQueue<SaveNotice> notices)
{
    private readonly BackgroundWriter writer = new();
    private readonly Lock gate = new();

    // Guarded by the gate.
    private readonly List<(string Path, string SetAsidePath)> setAside = [];
    private Record? waiting;
    private bool isBackupOwed;
    private bool isFailing;
    private bool hasToldOfFailure;

    /// <summary>Whether the latest save to finish, on the game's thread or on the writer, failed.</summary>
    public bool IsFailing
    {
        get
        {
            lock (gate)
            {
                return isFailing;
            }
        }
    }

    /// <summary>Hands over a record, rented from the shared pool, in place of one that still waits.</summary>
    public void Put(byte[] record, int length, bool renewsBackup)
    {
        bool isFirst;
        lock (gate)
        {
            if (waiting is { } older)
            {
                renewsBackup |= older.RenewsBackup;
                ArrayPool<byte>.Shared.Return(older.Bytes);
            }

            isFirst = waiting is null;
            waiting = new(record, length, renewsBackup || isBackupOwed);
            isBackupOwed = false;
        }

        // A record that already waits has a write on its way, which takes whatever waits when it starts.
        if (isFirst)
        {
            writer.Put(WriteWaiting);
        }
    }

    /// <summary>Has the writer move an unreadable file out of the way before it next writes.</summary>
    public void SetAside(string file, string setAsidePath)
    {
        lock (gate)
        {
            setAside.Add((file, setAsidePath));
        }
    }

    /// <summary>Logs the failure, and tells the player of the first since a save last went through.</summary>
    public void Fail(Exception e)
    {
        Log.Error($"Save Failed :: {path} [ {e.Message} ]");
        lock (gate)
        {
            isFailing = true;
            if (hasToldOfFailure)
            {
                return;
            }

            hasToldOfFailure = true;
        }

        notices.Enqueue(SaveNotice.WriteFailed);
    }

    // On the writer.
    private void WriteWaiting()
    {
        Record? record;
        lock (gate)
        {
            (record, waiting) = (waiting, null);
        }

        if (record is null)
        {
            return;
        }

        try
        {
            var file = cipher().Seal(record.Bytes.AsSpan(0, record.Length));
            SetAsideUnreadableFiles();
            AtomicFile.Write(path, file, durable: true);
            if (record.RenewsBackup)
            {
                verify(file);
                AtomicFile.Write(backupPath, file, durable: true);
            }

            lock (gate)
            {
                (isFailing, hasToldOfFailure) = (false, false);
            }
        }
        catch (Exception e)
        {
            // A renewal that failed, before the backup or in it, is owed to the next save.
            lock (gate)
            {
                isBackupOwed |= record.RenewsBackup;
            }

            Fail(e);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(record.Bytes);
        }
    }

    // Part of writing, so that no save goes ahead while it would overwrite such a file.
    private void SetAsideUnreadableFiles()
    {
        (string Path, string SetAsidePath)[] files;
        lock (gate)
        {
            files = [.. setAside];
        }

        foreach (var file in files.Where(file => File.Exists(file.Path)))
        {
            File.Move(file.Path, file.SetAsidePath);
        }

        lock (gate)
        {
            setAside.RemoveAll(files.Contains);
        }
    }

    /// <summary>One frame's whole record, on its way to the disk.</summary>
    private sealed record Record(byte[] Bytes, int Length, bool RenewsBackup);
}
