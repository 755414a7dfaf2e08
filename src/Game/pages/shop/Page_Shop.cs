namespace Tapward.Pages.Shop;

/// <summary>The shop tab.</summary>
public sealed class Page_Shop : BotPage
{
    public override BotKind Kind => BotKind.Page_Shop;

    public static Node Template() => Kit.TabPage<Page_Shop>(TextId.TabShop, _ => []);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            SetUI_Init(asked);
        }
    }

    public void Renewal() { }
}
