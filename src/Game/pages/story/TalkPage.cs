namespace Tapward.Pages.Story;

/// <summary>A page that tells something and that the game waits for. However it is left, it ends once.</summary>
public abstract class TalkPage : PageBase
{
    protected const float AutoSkipSeconds = 30;

    public Text txtNotice = null!;

    private bool isTalking;

    public override bool AwaitsAnswer => true;

    public void Bt_Event_Skip()
    {
        Skip();
        PlayButton();
    }

    protected abstract void Skip();

    protected void BeginTalk()
    {
        StopRoutines();
        isTalking = true;
    }

    /// <summary>True for the first caller only, who then has to run the page's ending.</summary>
    protected bool TakeEnding()
    {
        var wasTalking = isTalking;
        isTalking = false;
        return wasTalking;
    }

    protected IEnumerable<Wait> LeftAutoCo()
    {
        yield return Wait.Seconds(AutoSkipSeconds);
        Skip();
    }

    /// <summary>A box at the foot of the screen, with someone standing behind it and a row of buttons.</summary>
    protected Node TalkBox(Node speaker, Node[] lines, params ReadOnlySpan<Node> buttons) => Kit.Stack(
            speaker.Pin(Anchor.TopLeft, 8, -208),
            Kit.Column(
                    [.. lines, Kit.Paragraph(size: 30).Grow().As(out txtNotice), Kit.Row(buttons).Gap(16)])
                .Gap(12).Pad(28).On(Surface.Panel).Fill())
        .Sized(Theme.PageWidth, 360).Blocking().Named("Panel");

    protected Node SkipButton() => Kit.Button(TextId.Skip, Bt_Event_Skip).Width(190);
}
