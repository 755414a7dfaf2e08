namespace Tapward.Pages.Story;

/// <summary>The lines of the story that belong to one fight.</summary>
public sealed class Page_Scenario : SequencePage
{
    private SpeakerView speaker = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Page_Scenario>(_ => []).As(out Page_Scenario page).Animated(
        page.TalkBox(SpeakerView.Template().As(out page.speaker), [], page.Buttons()).At(0, -280),
        SpineJ.SpineAni_Popup.Bot_Start);

    /// <summary>Tells the untold lines of the fight and trigger, and answers whether there were any.</summary>
    public static bool TryOpen(PageManager pageMgr, double fight, ScenarioType type) => TryOpen<Page_Scenario>(
        pageMgr,
        ScenarioBundle.Find_Range(fight, type) is var (start, end)
            ? new OptionData { startIdx = start, endIdx = end }
            : null);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            Begin(data.startIdx, data.endIdx);
            Run(LeftAutoCo());
        }
    }

    public override void Set_Txt() =>
        txtNotice.Value = speaker.Introduce(ScenarioBundle.Get_ScenarioData()[curIdx].txt).WithLineBreaks();

    protected override void MarkSeen() => ScenarioBundle.Set_ScenarioData(startIdx, endIdx, true);

    public sealed class OptionData
    {
        public int startIdx;
        public int endIdx;
    }
}
