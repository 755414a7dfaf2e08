/*
 * Carries the shared opening and closing of the online pages: OnOption stores the asked animation
 * and plays it through SetUI_Init, which a page may override.
 */
namespace Tapward.Pages.Online;

/// <summary>A page that the HUD opens on what the server holds.</summary>
public abstract class OnlinePage : ListPage
{
    public SpineJ.SpineAni_Popup spineAni;

    protected NetMgr netMgr => loadMgr.netMgr;

    public override void OnOption()
    {
        // Every opening must pass this OptionData; null or another type throws.
        spineAni = ((OptionData)option!).spineAni;
        SetUI_Init();
    }

    public virtual void SetUI_Init() => sPop.Do_SpineAni_Open(spineAni);

    public void Bt_Event_Close()
    {
        SpineHide(isMask: false, isBtShow: true);
        PlayButton();
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni = SpineJ.SpineAni_Popup.Cen_Start;
    }
}
