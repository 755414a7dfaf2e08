namespace Tapward.Pages.Heroes;

/// <summary>The skill tab.</summary>
public sealed class Page_Skill : BotPage
{
    public override BotKind Kind => BotKind.Page_Skill;

    public static Node Template() => Kit.TabPage<Page_Skill>(TextId.TabSkills, _ => []);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            SetUI_Init(asked);
        }
    }

    public void Renewal_Page_Skill() { }
}
