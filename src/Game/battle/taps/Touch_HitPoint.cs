namespace Tapward.Battle.Taps;

/// <summary>A damage number that removes itself, for templates that are not pooled.</summary>
public sealed class Touch_HitPoint : Fx_HitPoint
{
    private const float Lifetime = 0.833f;

    protected override void OnStart() => Node.Destroy(Lifetime);
}
