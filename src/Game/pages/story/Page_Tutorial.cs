namespace Tapward.Pages.Story;

/// <summary>Kuro explains one feature, the first time that the player meets it.</summary>
public sealed class Page_Tutorial : SequencePage
{
    public TutorialType tutorialType;
    public Text txtTitle = null!;
    public Text txtSub = null!;

    private SpeakerView guide = null!;
    private Image topic = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Page_Tutorial>(_ => []).As(out Page_Tutorial page).Animated(
        page.TalkBox(
                SpeakerView.Template().As(out page.txtTitle).As(out page.guide),
                [
                    Kit.Row(
                        Kit.Icon("Guide", 56).As(out page.topic),
                        Kit.Label(size: Theme.Title, color: Theme.Gold).Hug().As(out page.txtSub)).Height(56),
                ],
                page.Buttons())
            .Height(400).At(0, -280),
        SpineJ.SpineAni_Popup.Bot_Start);

    /// <summary>Shows the tutorial unless it has been seen, and answers whether it did.</summary>
    public static bool TryOpen(PageManager pageMgr, TutorialType type) => TryOpen<Page_Tutorial>(
        pageMgr,
        TutorialBundle.Find_Range(type) is var (start, end)
            ? new OptionData { startIdx = start, endIdx = end, tutorialType = type }
            : null);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            tutorialType = data.tutorialType;
            Begin(data.startIdx, data.endIdx);
        }
    }

    public override void Set_Txt()
    {
        var step = TutorialBundle.Get_TutorialData(curIdx);
        guide.Show("Img_HeroFull/" + HeroType.Kuro, step.title.WithLineBreaks());
        txtSub.Value = step.sub.WithLineBreaks();
        txtNotice.Value = step.txt.WithLineBreaks();
        topic.SpriteName = "Icon/" + tutorialType switch
        {
            TutorialType.IntroAfter => "Tap",
            TutorialType.FirstHire => "TabHero",
            TutorialType.First10Level => "TabSkill",
            TutorialType.FirstRollbackLevel => "Rollback",
            TutorialType.RelicFirstRollback => "TabRelic",
            _ => "Bag",
        };
    }

    protected override void MarkSeen() => TutorialBundle.Set_TutorialData(startIdx, endIdx, tutorialType);

    public sealed class OptionData
    {
        public int startIdx;
        public int endIdx;
        public TutorialType tutorialType;
    }
}
