namespace Tapward.Popups.Heroes;

/// <summary>A crew row's level-up button, and what the level adds.</summary>
public sealed class PageHeroArea_Levelup : Component
{
    public Node bt_Levelup = null!;
    public Text txt_lvupPlue = null!;

    public Text txt_lvupCost => bt_Levelup.Require<PriceTag>().price;

    public void ShowUI_Button(bool isShown, double cost, double gain)
    {
        bt_Levelup.OfferForGold(isShown, cost);
        txt_lvupPlue.Value = Figures.Plus(gain);
    }
}
