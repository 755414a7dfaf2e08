namespace Tapward.Popups.Heroes;

/// <summary>A strip of larger steps that knows no level limit.</summary>
public sealed class SObj_UserHero_Extra : ExtraComponent
{
    public void SetUI_Extra(double[] costs, bool[] masks) => Offer(costs, masks);
}
