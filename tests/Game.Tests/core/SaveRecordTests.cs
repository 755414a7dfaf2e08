/*
 * Checks how UserSaveData turns stored JSON into its fields and lists and back into the same text.
 * The constructor loads GameDataManager inside a Sandbox; most tests then fill user through
 * SetData, CreateNetConnect or CreateFirstConnectUser and judge the outcome by its fields or by
 * SaveJson.Write(user.GetData()). Stored is the shared sample: read as it is, used as old content
 * that a reset must clear, and damaged to provoke a refusal. The last test opens the encrypted
 * cloud text instead.
 */
using System.Text.Json.Nodes;

namespace Tapward.Tests.Core;

public sealed class SaveRecordTests : IDisposable
{
    // Every value differs, so that two swapped keys show.
    private static readonly string Stored = """
        {"version":"0.0.2","saveTime":"638000000000000001","playTime":"2","adsDpsx2Time":"3","adsGoldx2Time":"4",
        "dungeon":"5","hStage":"6","roll":"7","cGold":"8.5E+120","cAncient":"9","cDevil":"10","cTempDevil":"11",
        "cCrystal":"12","fPot":"13","gGold":"14","gSilver":"15","gBronze":"16","qIdx":"17","qCnt":"18","sCnt":"19",
        "sndBack":"20","sndFX":"21","raidCnt":"22","raidTime":"23","r0":"24","r1":"25","r2":"26","r3":"27","r4":"28",
        "atTime":"29","heroHire":[{"H":"0","L":"1.5"}],
        "heroSkill":[{"H":"1","L0":"2","L1":"3","L2":"4","L3":"5","L4":"6","L5":"7"}],"bless":[{"H":"2","B":"3"}],
        "userSkill":[{"S":"3","L":"4","T":"638000000000000002"}],"relic":[{"R":"4","L":"5"}],
        "weaponWear":[{"W":"60001","K0":"3","K1":"2","K2":"1","K3":"0","K4":"-1",
        "V0":"0.1","V1":"0.2","V2":"0.3","V3":"0.4","V4":"-1"}],
        "weaponHave":[{"W":"-1","K0":"-1","K1":"-1","K2":"-1","K3":"-1","K4":"-1",
        "V0":"-1","V1":"-1","V2":"-1","V3":"-1","V4":"-1"}],"weaponCollection":[{"W":"60002","H":"1"}],
        "achieve":[{"A":"9","C":"8","G":"1"}],"google":[{"A":"7","C":"6","G":"0"}],"tuto":[{"T":"5","S":"1"}],
        "navi":[{"N":"3","S":"1"}]}
        """.ReplaceLineEndings("");

    private readonly Sandbox box = new();
    private readonly UserSaveData user;

    public SaveRecordTests()
    {
        // Field initialisers run before this body, so the sandbox already exists when the managers
        // load.
        GameDataManager.instance.LoadAll();
        user = GameDataManager.instance.userSaveData;
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_stored_save_fills_the_right_fields_and_is_written_back_letter_for_letter()
    {
        // Taken before the load and read after it: the list has to be refilled in place, because a
        // holder of the old reference must see relic 4 at level 5.
        var heldByBundle = user._relicSaveData;

        user.CreateNetConnect(SaveJson.Parse(Stored));

        double[] fields =
        [
            user.playTime, user.adsDpsx2Time, user.adsGoldx2Time, user.dungeonIdx, user.highStage, user.rollCount,
            user.ancientCoin, user.devilCoin, user.devilTempCoin, user.crystalCoin, user.firePot, user.giftGold,
            user.giftSilver, user.giftBronze, user.questIdx, user.questCount, user.questSpecial, user.sndBack,
            user.sndFX, user.raidCnt, user.raidTime, user.raid0, user.raid1, user.raid2, user.raid3, user.raid4,
            user.atTime,
        ];
        // The range yields 9 to 29. The missing 8 is cGold, which has a value of its own and is
        // compared in the next assertion.
        Assert.Equal([2, 3, 4, 5, 6, 7, .. Enumerable.Range(9, 21).Select(n => (double)n)], fields);
        // The trailing 1 in saveTime would be lost in a double, whose neighbours lie 128 apart at
        // this size.
        Assert.Equal((638000000000000001, 8.5e120), (user.saveTime, user.goldCoin));
        Assert.Equal((4, 5.0), (heldByBundle.Single().relicIdx, heldByBundle.Single().relicLv));
        // Comparing text also pins the order of the keys and the form of the numbers, such as
        // 8.5E+120.
        Assert.Equal(Stored, SaveJson.Write(user.GetData()));
    }

    [Fact]
    public void A_new_player_starts_with_one_hero_and_empty_slots()
    {
        // Every field is filled first, so that anything the reset forgets shows up below.
        user.SetData(SaveJson.Parse(Stored));

        user.CreateFirstConnectUser();

        var json = JsonNode.Parse(SaveJson.Write(user.GetData()))!.AsObject();
        // Read after the reset, so the match needs a clock that stands still between the two.
        var now = Clock.Now.Ticks;
        // Lists are shown by their length and entries equal to zero are left out, so a field or
        // list that should have been emptied would appear here as an extra word.
        Assert.Equal(
            $"version=0.0.2 saveTime={now} adsDpsx2Time={now} adsGoldx2Time={now} dungeon=2 hStage=1 sndBack=1 "
            + "sndFX=1 raidCnt=2 heroHire=1 heroSkill=19 bless=19 weaponWear=4 weaponHave=40 weaponCollection=175 "
            + "achieve=9 google=9 tuto=6 navi=4",
            string.Join(' ', json
                .Select(it => $"{it.Key}={(it.Value is JsonArray list ? list.Count : (object?)it.Value)}")
                .Where(it => !it.EndsWith("=0"))));
        Assert.Equal((0, 1.0), (user._heroHireSaveData[0].heroIdx, user._heroHireSaveData[0].heroLv));
        Assert.Equal((1, 19), (user._blessSaveData[0].heroIdx, user._heroSkillSaveData[^1].heroIdx));
        Assert.Equal((60174, 72), (user._weaponCollectionSaveData[^1].weaponIdx, user._achieveSaveData[^1].achieveIdx));
        // The last of the 40 bag slots must be written exactly like the blank slot in Stored, with
        // -1 throughout.
        Assert.Contains(json["weaponHave"]![39]!.ToJsonString(), Stored);
    }

    [Fact]
    public void Missing_keys_read_as_zero_and_records_with_a_negative_index_are_dropped()
    {
        // The unknown key "later" must be ignored. An index of -1 drops a hero or relic, but in
        // weaponHave it marks an empty slot, which is kept.
        user.SetData(SaveJson.Parse("""
            {"later":[1],"heroHire":[{"H":"-1"},{"H":"0"}],"relic":[{"R":"-1"}],"weaponHave":[{"W":"-1"}]}
            """));

        Assert.Equal(0, user.sndBack);
        Assert.Single(user._heroHireSaveData);
        Assert.Empty(user._relicSaveData);
        Assert.Empty(user._navigationSaveData);
        // K0 to K4 are missing, and the zero they read as is TapDamage.
        Assert.Equal(Enumerable.Repeat(AbilityKind.TapDamage, 5), user._weaponHaveSaveData.Single().abilityKind);
    }

    /// <summary>
    /// In order: a number where text belongs, text where a record belongs, null for a list, a list
    /// for a value, and a well-formed roster that lacks hero 0.
    /// </summary>
    [Theory]
    [InlineData("\"atTime\":\"29\"", "\"atTime\":29")]
    [InlineData("{\"N\":\"3\",\"S\":\"1\"}", "\"3\"")]
    [InlineData("[{\"N\":\"3\",\"S\":\"1\"}]", "null")]
    [InlineData("\"N\":\"3\"", "\"N\":[]")]
    [InlineData("{\"H\":\"0\",", "{\"H\":\"1\",")]
    public void A_bad_cloud_save_changes_nothing(string good, string bad)
    {
        var before = SaveJson.Write(user.GetData());
        // Parsed outside the assertion below, so the damaged text must still be valid JSON and the
        // refusal must come from CreateNetConnect.
        var damaged = SaveJson.Parse(Stored.Replace(good, bad));

        Assert.ThrowsAny<SystemException>(() => user.CreateNetConnect(damaged));

        Assert.Equal(before, SaveJson.Write(user.GetData()));
    }

    [Fact]
    public void The_cloud_text_holds_the_last_save_even_before_that_reaches_the_disk()
    {
        const string key = "00112233445566778899aabbccddeeff";
        NetManager.Instance.gameInfo = new GameInfo(2, key);
        object? Gold() => SaveJson.Parse(NetUtility.GetDecryptValue(user.GetCompressData(), true, key))["cGold"];

        user.goldCoin = 5;
        // The 5 is only in memory so far; the cloud text follows the last save, not the live
        // field.
        Assert.Equal("0", Gold());

        object? inFrame = null;
        App.AtFrameEnd(() =>
        {
            GameDataManager.instance.SaveAll();
            // Read right after SaveAll in the same callback, because box.Step waits for the writer
            // and a later look would not show that the text is ready before the disk.
            inFrame = Gold();
        });
        box.Step();
        Assert.Equal("5", inFrame);
    }
}
