namespace Tapward.Pages.Story;

/// <summary>Steps through a run of lines while the battle waits on the story flag.</summary>
public abstract class SequencePage : TalkPage
{
    private const float CloseSeconds = 0.3f;

    public int startIdx;
    public int endIdx;
    public int curIdx;

    private Text counter = null!;
    private Text nextCaption = null!;

    public void Set_Init()
    {
        Set_Txt();
        counter.Value = $"{curIdx - startIdx + 1} / {endIdx - startIdx + 1}";
        nextCaption.Value = (curIdx < endIdx ? TextId.Next : TextId.Ok).Text();
    }

    public abstract void Set_Txt();

    public void Set_Next()
    {
        if (curIdx > endIdx)
        {
            return;
        }

        if (++curIdx > endIdx)
        {
            Run(DelaySpineEnd());
        }
        else
        {
            Set_Init();
        }
    }

    public void Bt_Event_Next()
    {
        Set_Next();
        PlayButton();
    }

    /// <summary>Marks the whole run as seen and lets the battle go on.</summary>
    public void Event_Close()
    {
        if (TakeEnding())
        {
            MarkSeen();
            ScenarioBundle.Set_isOpen(false);
        }
    }

    /// <summary>Opens the page on the run, if there is one and no other story or tutorial is up.</summary>
    protected static bool TryOpen<T>(PageManager pageMgr, object? run) where T : SequencePage
    {
        if (run is null || ScenarioBundle.Get_isOpen() || !pageMgr.Get_PageReady())
        {
            return false;
        }

        ScenarioBundle.Set_isOpen(true);
        pageMgr.PageOpen<T>(run);
        return true;
    }

    protected abstract void MarkSeen();

    protected void Begin(int first, int last)
    {
        BeginTalk();
        sPop.Do_SpineAni_Open(SpineJ.SpineAni_Popup.Bot_Start);
        (startIdx, endIdx, curIdx) = (first, last, first);
        Set_Init();
        pageMgr.botBtComponent?.nMgr.SetUI_HideBotArrowList();
    }

    protected override void Skip()
    {
        curIdx = Math.Max(curIdx, endIdx);
        Set_Next();
    }

    protected override void OnDisable() => Event_Close();

    protected Node[] Buttons() =>
    [
        SkipButton(),
        Kit.Label(color: Theme.Quiet).As(out counter),
        Kit.Confirm(TextId.Next, Bt_Event_Next).Width(240).As(out nextCaption),
    ];

    private IEnumerable<Wait> DelaySpineEnd()
    {
        sPop.Do_SpineAni_Close();
        yield return Wait.Seconds(CloseSeconds);
        Event_Close();

        // A page underneath, such as the bag, keeps its mask.
        Close(isMask: true, isBtShow: true);
    }
}
