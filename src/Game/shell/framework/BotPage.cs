namespace Tapward.Shell.Framework;

/// <summary>One of the five pages of the tab bar. It slides up, unless it takes the place of another tab.</summary>
public abstract class BotPage : ListPage
{
    private const float SlideSeconds = 0.2f;

    private Routine? tween;

    public abstract BotKind Kind { get; }

    /// <summary>Takes the scroll position that the tab bar asks for, and brings the page in.</summary>
    public void SetUI_Init(OptionData _option)
    {
        sPos = Define.GetScroll_Pos(_option.sPos);
        if (pageMgr.Get_targetBotPage() != BotKind.None)
        {
            PlaceAt(SpineJ.openPos);
            return;
        }

        PlaceAt(SpineJ.closePos);
        tween = this.MoveTo(SpineJ.openPos, SlideSeconds, arrived: UTweenFinish);
    }

    public void PlaceAt(Vector3 position)
    {
        tween?.Stop();
        Node.LocalPosition = position;
    }

    public void SetAni_Close() => Set_Close();

    public void Set_Close() => Node.SetActive(false);

    public void UTweenFinish() => Node.SetActive(Node.LocalPosition.Y != SpineJ.Get_CloseY());

    public void Bt_Event_Close() => pageMgr.Get_BotBt().Press(Kind);

    public sealed class OptionData
    {
        public OptionBase.ScrollPos sPos;
    }
}
