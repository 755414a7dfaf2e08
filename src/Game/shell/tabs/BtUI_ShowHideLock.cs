/*
 * Gives a button one of three looks, plain, dimmed or locked, by setting both layers in Look on
 * each change, so that no earlier look lingers.
 */
namespace Tapward.Shell.Tabs;

/// <summary>A button that can be dimmed or locked.</summary>
public sealed class BtUI_ShowHideLock : BtUIBase
{
    public Node? objShow;
    public Node? objHide;
    public Node? objLock;

    public bool IsHaveObjs() => HasAll((objShow, "show"), (objHide, "hide"), (objLock, "lock"));

    public void Event_Show() => Look(isDimmed: false, isLocked: false);

    public void Event_HideMask() => Look(isDimmed: true, isLocked: false);

    public void Event_HideLock() => Look(isDimmed: false, isLocked: true);

    public void Event_Hide() => Event_Show();

    private void Look(bool isDimmed, bool isLocked)
    {
        // With a slot empty, HasAll logs it and the look stays as it was.
        if (IsHaveObjs())
        {
            objHide!.SetActive(isDimmed);
            objLock!.SetActive(isLocked);
        }
    }
}
