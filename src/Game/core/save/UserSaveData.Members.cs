/*
 * Describes the save's layout as one table, in which each entry pairs a JSON key with three
 * delegates: write to a value, read from a dictionary, and copy between two objects. GetData runs
 * every Write, the static Read fills a scratch object through every Read, and Adopt runs every
 * Copy, so a field listed here is saved, loaded and adopted alike. Because loading goes through
 * the scratch object, an entry that throws leaves the live record as it was.
 */
namespace Tapward.Core;

public partial class UserSaveData
{
    // The layout of a save, in written order. Stored files and cloud saves depend on these keys.
    private static readonly Member[] Members =
    [
        Number("saveTime", user => ref user.saveTime),
        Number("playTime", user => ref user.playTime),
        Number("adsDpsx2Time", user => ref user.adsDpsx2Time),
        Number("adsGoldx2Time", user => ref user.adsGoldx2Time),
        Number("dungeon", user => ref user.dungeonIdx),
        Number("hStage", user => ref user.highStage),
        Number("roll", user => ref user.rollCount),
        Number("cGold", user => ref user.goldCoin),
        Number("cAncient", user => ref user.ancientCoin),
        Number("cDevil", user => ref user.devilCoin),
        Number("cTempDevil", user => ref user.devilTempCoin),
        Number("cCrystal", user => ref user.crystalCoin),
        Number("fPot", user => ref user.firePot),
        Number("gGold", user => ref user.giftGold),
        Number("gSilver", user => ref user.giftSilver),
        Number("gBronze", user => ref user.giftBronze),
        Number("qIdx", user => ref user.questIdx),
        Number("qCnt", user => ref user.questCount),
        Number("sCnt", user => ref user.questSpecial),
        Number("sndBack", user => ref user.sndBack),
        Number("sndFX", user => ref user.sndFX),
        Number("raidCnt", user => ref user.raidCnt),
        Number("raidTime", user => ref user.raidTime),
        Number("r0", user => ref user.raid0),
        Number("r1", user => ref user.raid1),
        Number("r2", user => ref user.raid2),
        Number("r3", user => ref user.raid3),
        Number("r4", user => ref user.raid4),
        Number("atTime", user => ref user.atTime),
        Records("heroHire", user => user._heroHireSaveData, data => new(data), keep: it => it.heroIdx >= 0),
        Records("heroSkill", user => user._heroSkillSaveData, data => new(data), keep: it => it.heroIdx >= 0),
        Records("bless", user => user._blessSaveData, data => new(data), keep: it => it.heroIdx >= 0),
        Records("userSkill", user => user._userSkillSaveData, data => new(data), keep: it => it.userSkillIdx >= 0),
        Records("relic", user => user._relicSaveData, data => new(data), keep: it => it.relicIdx >= 0),
        Records("weaponWear", user => user._weaponWearSaveData, data => new(data)),
        Records("weaponHave", user => user._weaponHaveSaveData, data => new(data)),
        Records("weaponCollection", user => user._weaponCollectionSaveData, data => new(data)),
        Records("achieve", user => user._achieveSaveData, data => new(data), keep: it => it.achieveIdx >= 0),
        Records("google", user => user._googleAchieveSaveData, data => new(data), keep: it => it.achieveIdx >= 0),
        Records("tuto", user => user._tutoSaveData, data => new(data)),
        Records("navi", user => user._navigationSaveData, data => new(data)),
    ];

    /// <summary>
    /// Returns the field by reference, so one lambda serves both for reading the field and for
    /// assigning to it.
    /// </summary>
    private delegate ref T Field<T>(UserSaveData user);

    /// <summary>
    /// The type test picks the text form: a double of 1.5 goes to the double overload and becomes
    /// "1.5", while an int or long is converted to long first. Zero is handed to the converter as
    /// the fallback.
    /// </summary>
    private static Member Number<T>(string key, Field<T> field)
        where T : struct, INumber<T> => new(
        key,
        Write: user => field(user) is double real ? SaveText.Of(real) : SaveText.Of(long.CreateChecked(field(user))),
        Read: (user, data) => field(user) = Converter.Get(data, key, T.Zero),
        Copy: (from, to) => field(to) = field(from));

    /// <summary>
    /// Read appends without clearing, so its target must start with empty lists, as a fresh scratch
    /// object does. Records that keep refuses are dropped, such as one with a heroIdx of -1.
    /// Without keep every record stays, which matters for the weapon slots, since a new player's
    /// are created with -1.
    /// </summary>
    private static Member Records<T>(
        string key,
        Func<UserSaveData, List<T>> list,
        Func<Dictionary<string, object?>, T> create,
        Func<T, bool>? keep = null)
        where T : ISaveLoad => new(
        key,
        Write: user => list(user).ConvertAll<object?>(record => record.GetData()),
        Read: (user, data) => list(user).AddRange(Objects(data, key).Select(create).Where(keep ?? (_ => true))),
        Copy: (from, to) =>
        {
            // The two users must differ, or this would empty the source as well. The items are
            // handed over, not duplicated.
            list(to).Clear();
            list(to).AddRange(list(from));
        });

    /// <summary>
    /// A missing key counts as an empty list, but a null, a text or a list with one wrong item
    /// throws, so a damaged list is never taken in part.
    /// </summary>
    private static IEnumerable<Dictionary<string, object?>> Objects(Dictionary<string, object?> data, string key) =>
        data.GetValueOrDefault(key, new List<object?>()) is List<object?> items
        && items.TrueForAll(item => item is Dictionary<string, object?>)
            ? items.Cast<Dictionary<string, object?>>()
            : throw new InvalidDataException($"\"{key}\" is not a list of objects.");

    /// <summary>One member of the save's JSON object and the field behind it.</summary>
    private sealed record Member(
        string Key,
        Func<UserSaveData, object> Write,
        Action<UserSaveData, Dictionary<string, object?>> Read,
        Action<UserSaveData, UserSaveData> Copy);
}
