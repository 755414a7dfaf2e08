namespace Tapward.Shell.Framework;

/// <summary>
/// The close handlers that pages share; o keeps the mask or lifts the tab bar, x does not. The four plain ones play the
/// page's closing first.
/// </summary>
public sealed class Bt_Default_Close : PageBase
{
    public Node? obj;

    public static void Save() => GameDataManager.instance.SaveAll();

    public Node Check_Get_CloseObj() => obj ??= Node;

    public void Bt_Event_oMask_oBot() => CloseWith(pageMgr.Page_SpineHide, isMask: true, isBtShow: true);

    public void Bt_Event_oMask_xBot() => CloseWith(pageMgr.Page_SpineHide, isMask: true, isBtShow: false);

    public void Bt_Event_xMastk_oBot() => CloseWith(pageMgr.Page_SpineHide, isMask: false, isBtShow: true);

    public void Bt_Event_xMastk_xBot() => CloseWith(pageMgr.Page_SpineHide, isMask: false, isBtShow: false);

    public void SpineHide_xMastk_oBot_() => CloseWith(pageMgr.Page_SpineHide, isMask: false, isBtShow: true);

    public void SpineClose_xMastk_oBot_() => CloseWith(pageMgr.Page_SpineClose, isMask: false, isBtShow: true);

    private void CloseWith(Action<Node, bool, bool> close, bool isMask, bool isBtShow)
    {
        close(Check_Get_CloseObj(), isMask, isBtShow);
        PlayButton();
    }
}
