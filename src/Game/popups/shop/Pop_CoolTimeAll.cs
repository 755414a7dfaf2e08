/*
 * Shows a fixed notice, opened by Pop_Check_ResetCoolTime in place of a sale.
 */
namespace Tapward.Popups.Shop;

/// <summary>Says that there is no cool-down to reset.</summary>
public sealed class Pop_CoolTimeAll : NoticePopup
{
    public SpineJ.SpineAni_Popup spineAni;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Notice<Pop_CoolTimeAll>(
        TextId.ShopSkillsReadyTitle, _ => Dialog.Icon("Check"), TextId.ShopSkillsReady.Text());

    /// <summary>
    /// Without an OptionData the present spineAni is kept, and the popup is still set up with it.
    /// </summary>
    public override void OnOption() => SetUI_Init(spineAni = (option as OptionData)?.spineAni ?? spineAni);

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
