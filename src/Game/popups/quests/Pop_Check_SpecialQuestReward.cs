/*
 * Builds an offer to watch a video for a second weapon; OnOption starts the popup with the
 * animation its opener chose, and accepting passes the special quest video to the inherited
 * Accept.
 */
namespace Tapward.Popups.Quests;

/// <summary>Offers a second weapon with the special reward.</summary>
public sealed class Pop_Check_SpecialQuestReward : OfferPopup
{
    public SpineJ.SpineAni_Popup spineAni;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Check_SpecialQuestReward>(
        TextId.QuestBonusTitle,
        _ => Kit.Figure("Ui/Box_Skull").Scaled(0.6f),
        TextId.QuestBonusOffer,
        popup => popup.Bt_Event_Page_SpecialQuestOpen_AdsPlue);

    public override void OnOption()
    {
        // Any other option, null included, leaves SetUI_Init uncalled.
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            SetUI_Init(spineAni);
        }
    }

    public void Bt_Event_Page_SpecialQuestOpen_AdsPlue() => Accept(Videos.Event_Video_SpecialQuestReward);

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
