/*
 * Asks after a rollback whether to double the payout. Accepting only starts the video; leaving
 * marks the rollback complete and hides the popup.
 */
namespace Tapward.Popups.Offers;

/// <summary>Offers to double a rollback's payout. It stays beneath the video, for a second try.</summary>
public sealed class Pop_Check_AdsDevilCoin : OfferPopup
{
    public SpineJ.SpineAni_Popup spineAni;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Check_AdsDevilCoin>(
            TextId.OfferDoubleTitle, _ => Dialog.Icon("DevilCoin"), default,
            popup => popup.Bt_Event_Video_AfterRollBack, leave: popup => popup.Bt_Event_Close)
        .Having(new RollbackStep());

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            SetUI_Init(spineAni);
            // The amount differs from one rollback to the next, so the template leaves the text
            // empty and it is written at each opening.
            txtAbout.Value = TextId.OfferDouble.Format(UserBundle.Get_OldRollCost());
        }
    }

    /// <summary>
    /// Calls the video directly, because Accept would also close the popup.
    /// </summary>
    public void Bt_Event_Video_AfterRollBack() => Videos.Event_Video_AfterRollBack();

    public void Bt_Event_Close()
    {
        // Only the leave path sets this here; accepting leaves the rollback open.
        UserBundle.Set_IsRollbackComplete(true);
        SpineHide(isMask: false, isBtShow: true);
        PlayButton();
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
