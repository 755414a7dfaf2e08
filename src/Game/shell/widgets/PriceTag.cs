namespace Tapward.Shell.Widgets;

/// <summary>The face of a button with a price: green while the player can pay, else grey with a red price.</summary>
public sealed class PriceTag : Component
{
    public Text caption = null!;
    public Text price = null!;
    public Image icon = null!;

    public void Show(double cost, bool isAffordable) => Show(MathJ.Get_CompressNumber_0(cost), isAffordable);

    public void Show(string cost, bool isAffordable)
    {
        price.Value = cost;
        price.Color = isAffordable ? Theme.Text : Theme.Bad;
        Node.SetTone(isAffordable ? Tone.Buy : Tone.Unavailable);
    }
}
