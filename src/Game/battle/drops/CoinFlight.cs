namespace Tapward.Battle.Drops;

/// <summary>Carries a kill's coins to the counter after their bounce, for show: the kill has paid.</summary>
public sealed class CoinFlight(Area_Money counter) : Component
{
    private const float BounceSeconds = 0.55f;
    private const float FlightSeconds = 0.38f;

    protected override void OnEnable() =>
        After(BounceSeconds, () => this.MoveTo(CoinDrop.endPos - (Vector3.UnitY / 2), FlightSeconds, Ease.In, Arrive));

    private void Arrive()
    {
        counter.Catch();
        Node.SetActive(false);
    }
}
