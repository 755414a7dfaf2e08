namespace Tapward.Popups.Heroes;

/// <summary>A crew row's hire button, and the damage that the hero would bring.</summary>
public sealed class PageHeroArea_Higher : Component
{
    public Node bt_Higher = null!;
    public Text txt_higherPlue = null!;

    public Text txt_higherCost => bt_Higher.Require<PriceTag>().price;

    public void ShowUI_Button(bool isShown, double cost, double gain)
    {
        bt_Higher.OfferForGold(isShown, cost);
        txt_higherPlue.Node.Parent!.SetActive(isShown);
        txt_higherPlue.Value = MathJ.Get_CompressNumber_(gain);
    }
}
