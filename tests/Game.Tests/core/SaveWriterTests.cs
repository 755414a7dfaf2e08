using System.Collections.Concurrent;

namespace Tapward.Tests.Core;

// The game's thread takes the record at the end of a frame; the writer does the rest.
public sealed class SaveWriterTests : IDisposable
{
    private readonly ConcurrentQueue<int> failuresLoggedOn = new();
    private readonly Sandbox box;
    private readonly int gameThread = Environment.CurrentManagedThreadId;

    public SaveWriterTests()
    {
        box = new Sandbox(host => host with { Log = (level, line) => Record(host, level, line) });
        box.AllowError("Save Failed");
        Manager.LoadAll();
    }

    private static GameDataManager Manager => GameDataManager.instance;

    private static UserSaveData User => Manager.userSaveData;

    public void Dispose() => box.Dispose();

    [Fact]
    public void Frames_go_on_while_the_writer_is_busy_and_only_the_newest_record_waits()
    {
        var save = new HeldSave();
        try
        {
            StepSaving(save, "1");
            Assert.False(save.WasVerifiedOnGameThread);
            save.Entered.Wait();

            // The second is due a backup; the ones after it replace it, and so take over the renewal.
            box.Clock.Advance(TimeSpan.FromMinutes(1));
            foreach (var n in new[] { "2", "3", "4", "5" })
            {
                StepSaving(save, n);
            }

            Assert.Equal("1", Stored(save.getPath));
        }
        finally
        {
            save.Released.Set();
        }

        var reader = new HeldSave();
        Assert.True(reader.Load());
        Assert.Equal(("5", "5"), (reader.N, Stored(save.BackupPath)));
        Assert.Equal(["1", "5"], save.Verified);
    }

    // Without a save on quit, the record of the last frame is still on its way when the program ends.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_record_is_on_the_disk_when_Shutdown_returns(bool savesOnQuit)
    {
        var save = new HeldSave();
        byte[][] files;
        try
        {
            StepSaving(save, "1");
            Assert.False(save.WasVerifiedOnGameThread);
            save.Entered.Wait();
            App.AtFrameEnd(() =>
            {
                save.Released.Set();
                if (savesOnQuit)
                {
                    save.N = "2";
                    save.Save();
                }
            });

            App.Shutdown();
            files = [File.ReadAllBytes(save.getPath), File.ReadAllBytes(save.BackupPath)];
        }
        finally
        {
            save.Released.Set();
        }

        Assert.Equal(savesOnQuit ? ["2", "2"] : ["1", "1"], files.Select(Stored));
    }

    [Fact]
    public void A_failed_write_is_logged_by_the_writer_and_told_once_and_the_next_save_goes_through()
    {
        SaveInFrame(gold: 1);
        box.Clock.Advance(TimeSpan.FromMinutes(1));
        foreach (var gold in new[] { 2, 3 })
        {
            // The failed write takes its link away, as it would any of its leftovers.
            File.CreateSymbolicLink(User.getPath + ".tmp", "/dev/full");
            SaveInFrame(gold);
        }

        Assert.Equal((SaveNotice.WriteFailed, null), (Manager.TakeNotice(), Manager.TakeNotice()));
        Assert.Equal(2, failuresLoggedOn.Count);
        Assert.DoesNotContain(gameThread, failuresLoggedOn);

        // The backup that was due when the writes failed is renewed by the next good one.
        SaveInFrame(gold: 4);
        File.Delete(User.getPath);
        box.StartEngine();
        Manager.LoadAll();
        Assert.Equal((4, SaveNotice.BackupUsed), (User.goldCoin, Manager.TakeNotice()));
    }

    // The main file went through, so only the backup lags, by up to a minute, until the next renewal.
    [Fact]
    public void A_backup_whose_write_failed_is_renewed_by_the_next_save()
    {
        SaveInFrame(gold: 1);
        box.Clock.Advance(TimeSpan.FromMinutes(1));
        File.CreateSymbolicLink(User.BackupPath + ".tmp", "/dev/full");
        SaveInFrame(gold: 2);
        SaveInFrame(gold: 3);

        File.Delete(User.getPath);
        box.StartEngine();
        Manager.LoadAll();

        Assert.Equal((3, SaveNotice.BackupUsed), (User.goldCoin, Manager.TakeNotice()));
    }

    private static string Stored(string path) => Stored(File.ReadAllBytes(path));

    // The record in the file, read as it is, without waiting for the writer.
    private static string Stored(byte[] file)
    {
        var content = SaveCipher.ForThisInstallation().Open(file);
        using var reader = new BinaryReader(new MemoryStream(content));
        reader.ReadString();
        return (string)SaveJson.Parse(reader.ReadString())["n"]!;
    }

    // A frame alone, which does not wait for the writer as the sandbox's steps do.
    private static void StepSaving(HeldSave save, string n)
    {
        App.AtFrameEnd(() =>
        {
            save.N = n;
            save.Save();
        });
        App.Step();
    }

    private void SaveInFrame(double gold)
    {
        App.AtFrameEnd(() =>
        {
            User.goldCoin = gold;
            Manager.SaveAll();
        });
        box.Step();
    }

    private void Record(Host host, LogLevel level, string line)
    {
        if (line.StartsWith("Save Failed", StringComparison.Ordinal))
        {
            failuresLoggedOn.Enqueue(Environment.CurrentManagedThreadId);
        }

        host.Log(level, line);
    }

    /// <summary>A save of one value, whose writer stops at its first backup until released.</summary>
    private sealed class HeldSave() : SaveLoadManagement("held")
    {
        private readonly int gameThread = Environment.CurrentManagedThreadId;
        private readonly ConcurrentQueue<string> verified = new();

        public string N { get; set; } = "0";

        public ManualResetEventSlim Entered { get; } = new();

        public ManualResetEventSlim Released { get; } = new();

        public bool WasVerifiedOnGameThread { get; private set; }

        public string[] Verified => [.. verified];

        public override Dictionary<string, object?> GetData()
        {
            _jsonData["n"] = N;
            return _jsonData;
        }

        public override void SetData(Dictionary<string, object?> data) => N = (string)data["n"]!;

        protected override void Verify(Dictionary<string, object?> data)
        {
            verified.Enqueue((string)data["n"]!);
            if (Environment.CurrentManagedThreadId == gameThread)
            {
                WasVerifiedOnGameThread = true;
                return;
            }

            Entered.Set();
            Released.Wait();
        }
    }
}
