/*
 * Keeps an owned flag per weapon design in a list taken from the save data.
 * Init_WeaponCollectionData must run first, because until then the list is empty and lookups find
 * nothing.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>Which weapons the player has ever owned.</summary>
public sealed class WeaponCollectionBundle : OptionBase
{
    private static List<WeaponCollectionSaveData> weaponCollectionSaveData = [];

    public static void Init_WeaponCollectionData() => weaponCollectionSaveData = Saved._weaponCollectionSaveData;

    public static List<WeaponCollectionSaveData> Get_WeaponItemListSaveDataList() => weaponCollectionSaveData;

    public static bool Get_WeaponHaved(int weaponIdx) => Find(weaponIdx) is { } entry
        ? entry.weaponHave != 0
        : Miss($"웨폰 보유했던 단일 데이타 IDX  Error  (60000~60174 사이어야함) ?{weaponIdx}", false);

    public static void Set_WeaponHaved(int weaponIdx)
    {
        // An index without an entry marks nothing, and the save still runs.
        Find(weaponIdx)?.weaponHave = 1;
        SaveAll();
    }

    private static WeaponCollectionSaveData? Find(int weaponIdx) =>
        weaponCollectionSaveData.Find(entry => entry.weaponIdx == weaponIdx);
}
