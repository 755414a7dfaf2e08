namespace Tapward.Shell.Framework;

/// <summary>Notes a press on a button inside a list, for as long as that press lasts.</summary>
public sealed class RecheckHandler_Button : Component, IPressListener
{
    public RecheckEvent recheckEvent;
    public PageBase pageBase = null!;

    public Node? content => Node.GetAbove<ScrollView>()?.Content;

    public void OnPress() => UGUI.StartInit_IsScrollButton(content?.Position.Y ?? 0, recheckEvent, pageBase);

    // Left pending, the press would be delivered a second time by the next short drag.
    public void OnRelease() => UGUI.Reset_Recheck();
}
