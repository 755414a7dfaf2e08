namespace Tapward.Shell.Framework;

/// <summary>Delivers the pending press when a drag of its list was too short to be meant as one.</summary>
public sealed class RecheckHandler_Scroll : Component, IDragListener
{
    public Node content = null!;

    public bool OnDragEnd()
    {
        if (!UGUI.Get_IsRecheck())
        {
            return false;
        }

        UGUI.EndInit_IsScrollButton(content.Position.Y);

        // A page may have opened over the list while the press was held.
        var isOnList = Canvas.TargetAt(Input.Pointer)?.GetAbove<RecheckHandler_Scroll>() == this;
        var isClick = false;
        if (isOnList && UGUI.Get_IsClick() && UGUI.Get_PageBase() is { IsRunning: true } screen)
        {
            screen.Call_OnRecheck(UGUI.Get_Recheck());
            isClick = true;
        }

        UGUI.Reset_Recheck();
        return isClick;
    }
}
