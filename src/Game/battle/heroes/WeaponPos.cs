namespace Tapward.Battle.Heroes;

/// <summary>A hero's two hands.</summary>
public sealed class WeaponPos : Component
{
    public const string Nothing = "None";

    public Node wR = null!;
    public Node wL = null!;

    /// <summary>Puts the model into the hand, in place of whatever else it held.</summary>
    public static Node Hold(Node hand, string model)
    {
        var held = hand.Children.FirstOrDefault(child => child.ActiveSelf);
        if (held?.Name == model)
        {
            return held;
        }

        held?.Hidden().Destroy();
        return Resources.Instantiate(PathJ.Weapon + model, hand);
    }
}
