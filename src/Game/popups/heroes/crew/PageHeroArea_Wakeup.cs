namespace Tapward.Popups.Heroes;

/// <summary>A crew row's wake-up button, and the line that explains it.</summary>
public sealed class PageHeroArea_Wakeup : Component
{
    public Node bt_Wakeup = null!;
    public Node notice = null!;

    public Text txt_WakeupCost => bt_Wakeup.Require<PriceTag>().price;

    public void ShowUI_Button(bool isShown, double cost)
    {
        bt_Wakeup.OfferForGold(isShown, cost, Tone.Selected);
        notice.SetActive(isShown);
    }
}
