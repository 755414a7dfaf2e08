/*
 * Follows the first entry of GameMgr.enemyList every frame, fading in while a pack is ready and
 * out once it isn't.
 */
namespace Tapward.Battle.Field;

/// <summary>Marks the enemy that the next tap will hit.</summary>
public sealed class TargetRing : Component
{
    private const float Eagerness = 18;

    public static Node Template() =>
        Kit.Part<TargetRing>(_ => Kit.Picture("Field/TargetRing").InFront(Depth.Underfoot).Set(it => it.Alpha = 0));

    protected override void OnFrame()
    {
        var step = MathF.Min(1, Eagerness * Time.Delta);
        var hasTarget = GameMgr.IsPackReady;
        if (hasTarget)
        {
            var target = GameMgr.enemyList[0];
            // A ring that has all but faded out jumps to its enemy instead of sliding over from
            // the last one's place.
            var glide = Node.Alpha < 0.1f ? 1 : step;
            Node.Position = Vector3.Lerp(Node.Position, target.Position, glide);
            Node.LocalScale = float.Lerp(Node.LocalScale, target.LocalScale, glide);
        }

        Node.Alpha = float.Lerp(Node.Alpha, hasTarget ? 1 : 0, step);
    }
}
