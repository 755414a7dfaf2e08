/*
 * Takes the result of a finished melt from its option and shows the coins paid along with the
 * state of the gauge.
 */
namespace Tapward.Popups.Pot;

/// <summary>Shows what a melt has paid.</summary>
public sealed class Pop_Complete_FirePot : MeltPopup
{
    public SpineJ.SpineAni_Popup spineAni;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Notice<Pop_Complete_FirePot>(
        TextId.MeltDoneTitle, _ => Pot(), extra: popup => popup.Yield());

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (spineAni, expetDevilCoin) = (asked.spineAni, asked.expetDevilCoin);
            var outcome = expetDevilCoin > 0 ? TextId.MeltDone : TextId.MeltNoCoin;
            // Pop_Check_FirePot has stored the new gauge before it opens this popup, so the figure
            // is what remains after the melt.
            txtAbout.Value = outcome.Format(UserBundle.Get_FirePotGage());
            SetUI_Init(spineAni);
            SetUI_sObj();
        }
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
        public int expetDevilCoin;
    }
}
