/*
 * Tests how progress is written, encrypted, backed up and recovered, using real files in the
 * sandbox's data folder. Save sets the gold and asks for a write, and Restart starts the engine
 * again on the same folder and loads, so the gold found afterwards tells which file was used. The
 * constructor performs the first load, because a save asked for before a load writes nothing.
 * Notices are taken once and then gone.
 */
namespace Tapward.Tests.Core;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Handed to the host as the same object, so a test can change a setting later and have it seen
    /// after Restart.
    /// </summary>
    private readonly Dictionary<string, string> settings = [];
    private readonly Sandbox box;

    public SaveFileTests()
    {
        box = new Sandbox(host => host with { Settings = settings });
        box.AllowError("Load Failed");
        Manager.LoadAll();
    }

    /// <summary>
    /// Looked up at each use and not kept in a field, so the tests reach the current instance after
    /// the engine has started again.
    /// </summary>
    private static GameDataManager Manager => GameDataManager.instance;

    private static UserSaveData User => Manager.userSaveData;

    private string SavePath => Path.Combine(box.DataDir, "usersavedata_20161230.bytes");

    private string KeyPath => Path.Combine(box.DataDir, "save.key");

    public void Dispose() => box.Dispose();

    [Fact]
    public void Progress_survives_a_restart_and_a_move_to_another_folder()
    {
        Assert.Equal((false, null), (User.IsLoaded, Manager.TakeNotice()));
        // The load below expects 13:00, an hour past the sandbox's noon, which shows that the time
        // comes from the save and not from the second sandbox's clock.
        box.Clock.Advance(TimeSpan.FromHours(1));
        Save(gold: 123);

        using var elsewhere = new Sandbox();
        // Copies the key file along with the save; without it the save could not be opened in the
        // new folder.
        foreach (var file in new DirectoryInfo(box.DataDir).GetFiles())
        {
            file.CopyTo(Path.Combine(elsewhere.DataDir, file.Name));
        }

        // Nothing is loaded in the new sandbox yet, so this call must leave the copied files
        // alone. The second LoadAll below must do nothing, which the single log line confirms.
        Manager.SaveAll();
        Manager.LoadAll();
        Manager.LoadAll();

        Assert.Equal((true, 123, null), (User.IsLoaded, User.goldCoin, Manager.TakeNotice()));
        Assert.Equal(new DateTime(2027, 3, 10, 13, 0, 0).Ticks, User.saveTime);
        Assert.Equal("Load All:: [ 42 ]", elsewhere.LogLines.Single().Line);
    }

    [Fact]
    public void The_generated_password_is_private_and_never_rewritten()
    {
        Save(gold: 1);
        var path = Path.Combine(box.DataDir, "save.key");
        var password = File.ReadAllText(path);

        // Even a start with an unreadable save must not lead to a new password, as older files
        // would then be locked for good.
        File.WriteAllText(SavePath, "damaged");
        Restart();
        Save(gold: 2);

        Assert.Equal(password, File.ReadAllText(path));
        Assert.False(box.Logged(password));
        // A field name in plain sight would mean that the save is not encrypted.
        Assert.DoesNotContain("cGold", File.ReadAllText(SavePath));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }
    }

    [Theory]
    [MemberData(nameof(FileModes.WideAndClosed), MemberType = typeof(FileModes))]
    public void A_password_left_open_to_others_is_closed_at_the_next_start(UnixFileMode mode, UnixFileMode closed)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        Save(gold: 1);
        // The mode is widened after the save, so it is the start in Restart that has to narrow it,
        // and the save must still open with that key.
        File.SetUnixFileMode(KeyPath, mode);
        Restart();

        Assert.Equal((1, closed), (User.goldCoin, File.GetUnixFileMode(KeyPath)));
    }

    [Fact]
    public void No_cut_and_no_flipped_byte_gets_past_the_cipher()
    {
        var cipher = new SaveCipher("one");
        var content = "a short save"u8.ToArray();
        var file = cipher.Seal(content);

        Assert.Equal(content, cipher.Open(file));
        // Sealing the same content twice gives different bytes. Other tests rely on this when they
        // compare files to see whether one was rewritten.
        Assert.NotEqual(file, cipher.Seal(content));
        for (var i = 0; i < file.Length; i++)
        {
            // Covers each proper prefix, starting with the empty file.
            Assert.ThrowsAny<SystemException>(() => cipher.Open(file[..i]));
            Assert.ThrowsAny<SystemException>(() => cipher.Open(Flipped(file, i)));
        }
    }

    [Fact]
    public void The_backup_takes_over_from_any_damaged_save_and_none_is_destroyed()
    {
        Save(gold: 100);
        // No time passes between the two saves, so the backup still holds 100 while the main file
        // holds 200.
        Save(gold: 200);
        var good = File.ReadAllBytes(SavePath);
        var cipher = SaveCipher.ForThisInstallation();
        // Cuts, an added byte, flipped bits and a foreign password fail at the cipher. The last
        // entry opens correctly but holds just a gold value, so the content has to be checked
        // after decryption too. Its bytes 8 and 13 are the lengths of the two texts that follow
        // them.
        byte[][] damaged =
        [
            [], good[..3], good[..20], good[..(good.Length / 2)], good[..^1], [.. good, 0],
            Flipped(good, 4), Flipped(good, 10), Flipped(good, 25), Flipped(good, good.Length - 1),
            new SaveCipher("another password").Seal(cipher.Open(good)),
            cipher.Seal("\u0008savedata\u000d{\"cGold\":\"9\"}"u8),
        ];

        foreach (var file in damaged)
        {
            File.WriteAllBytes(SavePath, file);
            Restart();

            Assert.Equal((true, 100, SaveNotice.BackupUsed), (User.IsLoaded, User.goldCoin, Manager.TakeNotice()));
            // Writes a good save again, so the next round starts from a sound folder. The gold
            // stays at 100, as that is what the backup gave.
            Manager.SaveAll();
        }

        // Each damaged file is kept under its own number, -1 to -12 in the order of the rounds,
        // with its bytes unchanged.
        Assert.Equal(damaged, damaged.Select((_, i) => File.ReadAllBytes($"{SavePath}.unreadable-{i + 1}")));
        Restart();
        Assert.Equal((100, null), (User.goldCoin, Manager.TakeNotice()));
    }

    [Fact]
    public void Under_another_password_the_game_starts_anew_and_keeps_save_and_backup()
    {
        Save(gold: 100);
        var old = File.ReadAllBytes(SavePath);

        // The setting takes precedence over the key file, which is still in the folder.
        settings["save-password"] = "abc";
        Restart();

        Assert.Equal((false, 0, SaveNotice.StartedAnew), (User.IsLoaded, User.goldCoin, Manager.TakeNotice()));
        Assert.Single(User._heroHireSaveData);
        Manager.SaveAll();
        // After a single save the backup equals the main file byte for byte, so both files set
        // aside have the same content.
        Assert.Equal([old, old], Directory.GetFiles(box.DataDir, "*.unreadable-*").Select(File.ReadAllBytes));
    }

    // The key file is lost, replaced, or left alone.
    [Theory]
    [InlineData(false, "", SaveNotice.LockedByAnotherKey)]
    [InlineData(false, "another", SaveNotice.LockedByAnotherKey)]
    [InlineData(true, null, SaveNotice.StartedAnew)]
    [InlineData(true, "", SaveNotice.StartedAnew)]
    public void Only_saves_that_the_key_cannot_open_are_blamed_on_the_key(
        bool isDamaged, string? key, SaveNotice expected)
    {
        Save(gold: 100);
        // The filter ignores the path: either both files are overwritten or neither is.
        foreach (var path in new[] { SavePath, SavePath + ".backup" }.Where(_ => isDamaged))
        {
            File.WriteAllText(path, "scribble");
        }

        // An empty string deletes the key file, null leaves it alone, and anything else replaces
        // its content. With damaged saves, a lost key must not change the notice.
        if (key == "")
        {
            File.Delete(KeyPath);
        }
        else if (key is not null)
        {
            File.WriteAllText(KeyPath, key);
        }

        Restart();

        Assert.Equal((false, expected), (User.IsLoaded, Manager.TakeNotice()));
    }

    /// <summary>
    /// The first save also creates the backup with 1. At 59 seconds the second save leaves it, at
    /// 60 it renews it, and after a shutdown it renews it at once.
    /// </summary>
    [Theory]
    [InlineData(59, false, 1)]
    [InlineData(60, false, 2)]
    [InlineData(0, true, 2)]
    public void The_backup_is_renewed_once_a_minute_and_on_quit(int seconds, bool quit, double expected)
    {
        Save(gold: 1);
        box.Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (quit)
        {
            App.Shutdown();
        }

        Save(gold: 2);
        // With the main file gone, the load has to use the backup and so reveals what it holds.
        File.Delete(SavePath);
        Restart();

        Assert.Equal((expected, SaveNotice.BackupUsed), (User.goldCoin, Manager.TakeNotice()));
    }

    [Fact]
    public void A_record_that_would_not_load_never_replaces_the_backup()
    {
        box.AllowError("Save Failed");
        Save(gold: 1);
        // Makes the backup due for renewal. Without this the old one would stay anyway and the
        // test would prove nothing.
        box.Clock.Advance(TimeSpan.FromMinutes(5));

        // A record without any hired hero is one that would not load.
        User._heroHireSaveData.Clear();
        Save(gold: 2);
        Restart();

        Assert.Equal(1, User.goldCoin);
    }

    [Fact]
    public void Saves_within_a_frame_reach_the_disk_together_at_its_end()
    {
        for (var purchase = 1; purchase <= 2; purchase++)
        {
            // Removed so that the file's existence shows whether a write has happened in this
            // round.
            File.Delete(SavePath);
            // Starts as true, so a callback that never runs fails the assertion below.
            var writtenEarly = true;
            App.AtFrameEnd(() =>
            {
                Save(gold: -purchase);
                writtenEarly = File.Exists(SavePath);
                // Changed after the save was asked for, yet expected on disk: the write takes the
                // values at the end of the frame. The second round shows that a later frame writes
                // again.
                User.giftGold++;
            });
            box.Step();
            Assert.False(writtenEarly);
        }

        Restart();
        Assert.Equal((-2, 2), (User.goldCoin, User.giftGold));
    }

    [Fact]
    public void A_save_asked_for_before_the_load_writes_nothing()
    {
        Save(gold: 7);
        var stored = File.ReadAllBytes(SavePath);

        // Starts the engine without loading, unlike Restart.
        box.StartEngine();
        Manager.SaveAll();
        // Asks again from within a frame, where the write is put off to the end; that path must
        // hold back as well.
        App.AtFrameEnd(Manager.SaveAll);
        box.Step();

        Assert.Equal(stored, File.ReadAllBytes(SavePath));
        Manager.LoadAll();
        Assert.Equal((true, 7), (User.IsLoaded, User.goldCoin));
    }

    [Fact]
    public void A_failed_write_is_told_once_harms_nothing_and_is_tried_again()
    {
        box.AllowError("Save Failed");
        Save(gold: 1);
        var before = File.ReadAllBytes(SavePath);
        // A folder in the place of the temporary file makes the write fail before the real save is
        // touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        Save(gold: 2);
        Save(gold: 3);

        // Two failed saves give one notice, and taking it clears it.
        Assert.Equal((SaveNotice.WriteFailed, null), (Manager.TakeNotice(), Manager.TakeNotice()));
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        obstacle.Delete();
        Manager.SaveAll();
        Restart();
        Assert.Equal(3, User.goldCoin);
    }

    // A full disk fails the write part-way; a folder where the save belongs fails the replacement after it.
    [Theory]
    [InlineData(".tmp")]
    [InlineData("")]
    public void A_failed_write_leaves_nothing_of_itself_on_the_disk(string obstacle)
    {
        box.AllowError("Save Failed");
        Save(gold: 1);
        // Frees the path for the folder that one case puts there.
        File.Delete(SavePath);
        if (obstacle == "")
        {
            // The inner folder keeps the outer one from being empty, so it cannot simply be
            // replaced by a file.
            Directory.CreateDirectory(Path.Combine(SavePath, "in the way"));
        }
        else
        {
            // Writing through this link reaches the Linux device that reports a full disk on each
            // write.
            File.CreateSymbolicLink(SavePath + obstacle, "/dev/full");
        }

        Save(gold: 2);

        Assert.Equal((SaveNotice.WriteFailed, false), (Manager.TakeNotice(), Path.Exists(SavePath + ".tmp")));
    }

    private static void Save(double gold)
    {
        User.goldCoin = gold;
        Manager.SaveAll();
    }

    /// <summary>
    /// Returns a copy in which the lowest bit of one byte is inverted; the array passed in stays as
    /// it was.
    /// </summary>
    private static byte[] Flipped(byte[] file, int index) => [.. file.Select((b, i) => (byte)(i == index ? b ^ 1 : b))];

    /// <summary>
    /// Keeps the sandbox and thus the folder, the clock and the settings, so what the load finds
    /// comes from disk.
    /// </summary>
    private void Restart()
    {
        box.StartEngine();
        Manager.LoadAll();
    }
}
