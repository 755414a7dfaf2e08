namespace Tapward.Pages.Heroes;

/// <summary>The hero tab.</summary>
public sealed class Page_Hero : BotPage
{
    public override BotKind Kind => BotKind.Page_Hero;

    public static Node Template() => Kit.TabPage<Page_Hero>(TextId.TabCrew, _ => []);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            SetUI_Init(asked);
        }
    }

    public void Renewal_Page_Hero() { }
}
