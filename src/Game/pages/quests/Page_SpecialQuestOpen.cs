/*
 * Hands the gift type from its options to Set_Gift, which makes the weapon at once, and adds a
 * button that leads to the popup for another. The button tests the bag first, since a full one
 * gets the notice about its size instead.
 */
namespace Tapward.Pages.Quests;

/// <summary>The weapon for ten quests, with the offer of a second one.</summary>
public sealed class Page_SpecialQuestOpen : SpecialQuestReveal
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_SpecialQuestOpen>(TextId.QuestSpecialTitle, page =>
        [Kit.Button("Clock", TextId.QuestBonusTitle, page.Bt_Event_AdsSpecialQuestReward, Tone.Crystal)]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            // Any type but Skull makes Set_Gift log an error and close the page without a weapon.
            Set_Gift(asked.type);
        }
    }

    public void Bt_Event_AdsSpecialQuestReward()
    {
        if (WeaponHaveBundle.Get_isWeaponHaveFull())
        {
            Pop_InvenFull.Open(pageMgr);
        }
        else
        {
            pageMgr.PageOpen<Pop_Check_SpecialQuestReward>(
                new Pop_Check_SpecialQuestReward.OptionData { spineAni = SpineJ.SpineAni_Popup.Cen_Start },
                isLayered: false);
        }

        PlayButton();
    }

    public sealed class OptionData
    {
        public GiftType type;
    }
}
