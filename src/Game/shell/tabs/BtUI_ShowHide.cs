/*
 * Switches a button's dimming layer; the names speak of the button, so Event_ShowMask takes the
 * dimming off and Event_HideMask puts it on.
 */
namespace Tapward.Shell.Tabs;

/// <summary>A button that can be dimmed.</summary>
public sealed class BtUI_ShowHide : BtUIBase
{
    public Node? objShow;
    public Node? objHide;

    public bool IsHaveObjs() => HasAll((objShow, "show"), (objHide, "hide"));

    public void Event_ShowMask() => Dim(false);

    public void Event_HideMask() => Dim(true);

    private void Dim(bool isDimmed)
    {
        if (IsHaveObjs())
        {
            objHide!.SetActive(isDimmed);
        }
    }
}
