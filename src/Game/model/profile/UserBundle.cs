/*
 * Holds the player's save data in one static object that the other parts of the class read and
 * change in place. Init_UserData has to run first, since the field is null until then; it also
 * steps the fight counter back so that the interrupted fight is built again. Setters that must not
 * lose their change go through Store, which writes the field and then saves. Sign-in details and
 * downloaded save text sit beside it in static fields.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The player's profile. A setter changes memory only unless it calls SaveAll.</summary>
public sealed partial class UserBundle : OptionBase
{
    public const int limitSpecialCount = 10;
    public const string IDTypeKey = "IDType";

    private static UserSaveData userSaveData = null!;
    private static string userID = "";
    private static IDType idType;
    private static string loadData = "";

    public static void Init_UserData()
    {
        userSaveData = Saved;
        // The file names the waiting fight, so a saved 8 becomes 7, the fight that was
        // interrupted.
        Lower_DungeonIdx();

        // No squad belongs to such a number, so the battle would never begin.
        if (userSaveData.dungeonIdx is < 1 or > highestSoundFight || !double.IsInteger(userSaveData.dungeonIdx))
        {
            Log.Warning("The saved fight counter is damaged; starting from the first fight");
            // This also clears the lowered flag. Without that, the next call would do nothing,
            // because the counter was already lowered above; with it, 2 becomes 1.
            Set_DungeonIdx(firstRunCounter);
            Lower_DungeonIdx();
        }
    }

    /// <summary>
    /// Hands out the live object, so a caller's change is a change to the profile.
    /// </summary>
    public static UserSaveData GetUserData() => userSaveData;

    public static void Set_UserInfo(string id, IDType type)
    {
        userID = id;
        idType = type;
        // Only the sign-in type outlasts the session here; the id stays in memory.
        Prefs.SetInt(IDTypeKey, (int)type);
    }

    public static string Get_UserId() => userID;
    public static bool Get_IsLogin() => idType != IDType.None;
    public static IDType GetIDType() => idType;
    public static bool GetIDType_GoogleID() => idType == IDType.GoogleID;
    public static bool GetIDType_DEVICEID() => idType == IDType.DEVICEID;

    public static string Get_LoadNet_UserData() => loadData;
    public static void Set_LoadNet_UserData(string text) => loadData = text;

    public static int Get_QuestIdx() => userSaveData.questIdx;
    public static void Set_QuestIdx(int idx) => userSaveData.questIdx = idx;

    public static int Get_QuestCount() => userSaveData.questCount;
    /// <summary>
    /// Progress stops at the target, so 12 of 10 is stored as 10. The quest arrow in
    /// NavigationBundle relies on this, as it tests for equality.
    /// </summary>
    public static void Set_QuestCount(int count, int target) => userSaveData.questCount = Math.Min(count, target);

    public static int Get_LimitSpecial() => limitSpecialCount;
    public static int Get_QuestSpecial() => userSaveData.questSpecial;
    public static void Set_QuestSpecial(int count) =>
        Store(ref userSaveData.questSpecial, Math.Min(count, limitSpecialCount));

    public static bool Get_IsSound_FX() => userSaveData.sndFX == 1;
    public static void Set_IsSound_FX(bool isOn) => Store(ref userSaveData.sndFX, isOn ? 1 : 0);

    public static bool Get_IsSound_Back() => userSaveData.sndBack == 1;
    public static void Set_IsSound_Back(bool isOn) => Store(ref userSaveData.sndBack, isOn ? 1 : 0);

    /// <summary>
    /// A missing counter gives -1, which keeps it apart from a real count of 0.
    /// </summary>
    public static int Get_GoogleAchieveCount(GoogleAchieveKind kind) =>
        FindCounter(kind)?.count ?? Miss("구글 업적 로칼 바이너리 카운트 가져오기 에러", -1);

    /// <summary>Adds to the counter, saves and returns the new count.</summary>
    public static int SetGet_GoogleAchieveCount(GoogleAchieveKind kind, int added)
    {
        // Without a counter nothing is stored or saved, and the caller gets -1.
        if (FindCounter(kind) is not { } counter)
        {
            return Miss("구글 업적 로칼 바이너리 저장 에러", -1);
        }

        Store(ref counter.count, counter.count + added);
        return counter.count;
    }

    /// <summary>Adds to the counter and saves.</summary>
    public static void Set_GoogleAchieveCount(GoogleAchieveKind kind, int added)
    {
        // A missing counter is skipped silently, but the save below still happens.
        FindCounter(kind)?.count += added;
        SaveAll();
    }

    private static GoogleAchieveSaveData? FindCounter(GoogleAchieveKind kind) =>
        userSaveData._googleAchieveSaveData.Find(counter => counter.achieveIdx == (int)kind);

    /// <summary>
    /// The field must be assigned before SaveAll, or the save would miss the new value. Being
    /// passed by reference, it has to be a field and not a property.
    /// </summary>
    private static void Store<T>(ref T field, T value)
    {
        field = value;
        SaveAll();
    }
}
