namespace Tapward.Pages.Relics;

/// <summary>The relic tab.</summary>
public sealed class Page_Relic : BotPage
{
    public override BotKind Kind => BotKind.Page_Relic;

    public static Node Template() => Kit.TabPage<Page_Relic>(TextId.TabRelics, _ => []);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            SetUI_Init(asked);
        }
    }

    public void Renewal_DevilCoin() { }
}
