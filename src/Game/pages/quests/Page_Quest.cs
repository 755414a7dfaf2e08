namespace Tapward.Pages.Quests;

/// <summary>The quest tab.</summary>
public sealed class Page_Quest : BotPage
{
    public override BotKind Kind => BotKind.Page_Quest;

    public static Node Template() => Kit.TabPage<Page_Quest>(TextId.TabQuests, _ => []);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            SetUI_Init(asked);
        }
    }

    public void Renewal() { }
}
