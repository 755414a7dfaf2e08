/*
 * Stacks the quest panel and the special reward panel in one column and feeds both through
 * options. OnOption runs the shared tab setup and then Renewal, which fetches the current quest
 * anew and passes it on together with this page, so that the panels can reach it.
 */
namespace Tapward.Pages.Quests;

/// <summary>The quest tab: the current quest, and the count towards the special reward.</summary>
public sealed class Page_Quest : BotPage
{
    public Node sObj_quest = null!;
    public Node sObj_special = null!;

    public override BotKind Kind => BotKind.Page_Quest;

    public static Node Template() => Kit.TabPage<Page_Quest>(TextId.TabQuests, _ => [], page =>
        Kit.Column(
                SObj_Quest.Template().Grow().As(out page.sObj_quest),
                SObj_QuestSpecial.Template().Grow().As(out page.sObj_special))
            .Gap(12).Pad(new Insets(0, 4, 12, 16)).Grow());

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            SetUI_Init(asked);
            Renewal();
        }
    }

    /// <summary>
    /// Needs both nodes that Template assigns, so it cannot run before the page is built.
    /// </summary>
    public void Renewal()
    {
        var quest = QuestBundle.Get_CurrentQuest();
        Set_Option(sObj_quest, new SObj_Quest.OptionData { questData = quest, parentQuest = this });
        Set_Option(sObj_special, new SObj_QuestSpecial.OptionData { parentQuest = this });
        pageMgr.Get_BotBt().Renewal_Newicon();
    }
}
