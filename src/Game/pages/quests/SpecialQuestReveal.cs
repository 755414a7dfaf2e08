namespace Tapward.Pages.Quests;

/// <summary>Each opening makes one weapon of the special reward, puts it into the bag and reveals it.</summary>
public abstract class SpecialQuestReveal : WeaponRevealPage
{
    protected void Set_Gift(GiftType box)
    {
        type = box;
        if (type != GiftType.Skull)
        {
            Log.Error(" GiftType type Error");
            Close();
        }
        else if (Create_SpecialQuestItem() is { } weapon)
        {
            newWeapon = weapon;
            SetUI_Weapon();
            SetUI_Box();
            Tally.Quest(QuestType.GetWeapon);
        }
        else
        {
            Pop_InvenFull.Open(pageMgr);
        }
    }

    private static OptionBase.WeaponData? Create_SpecialQuestItem() =>
        WeaponBaseBundle.Grant_WeaponData(WeaponBaseBundle.GetRan_weaponIdx_SpecialQuest());
}
