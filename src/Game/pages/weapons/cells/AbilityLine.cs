/*
 * Shows one ability as an icon, a name and a percentage. Template names the line for a starting
 * kind, so a panel with fixed kinds need only set the value, while Show changes kind and value
 * together.
 */
namespace Tapward.Pages.Weapons;

/// <summary>One ability of a weapon: its icon, its name and a value.</summary>
public sealed class AbilityLine : Component
{
    public Text title = null!;
    public Text value = null!;

    private Image icon = null!;

    public static Node Template(AbilityKind kind = AbilityKind.TapDamage, int size = Theme.Body) =>
        Kit.Part<AbilityLine>(line => Kit.Row(
                Kit.Icon("Tap", 32).As(out line.icon),
                Kit.Label(size: size, color: Theme.Quiet, align: Anchor.Left).As(out line.title),
                Kit.Label(size: size, align: Anchor.Right).Hug().As(out line.value))
            .Height(34).Set(_ => line.Name(kind)));

    /// <summary>A line without an ability is blank and takes no room.</summary>
    public void Show(AbilityKind kind, double amount)
    {
        // Set in both directions, because the same line is filled again for other weapons and has
        // to come back after a None.
        Node.SetActive(kind != AbilityKind.None);
        if (kind == AbilityKind.None)
        {
            title.Value = value.Value = " ";
            return;
        }

        Name(kind);
        value.Value = MathJ.Get_CompressNumber_0(amount) + "%";
    }

    private void Name(AbilityKind kind)
    {
        title.Value = WeaponBaseBundle.GetName_AbilityKind(kind);
        // The switch binds tighter than the plus, so CrewDamage gives "Icon/Dps". A kind without
        // an arm of its own gets the ShopKill icon.
        icon.SpriteName = "Icon/" + kind switch
        {
            AbilityKind.TapDamage => "Tap",
            AbilityKind.CrewDamage => "Dps",
            AbilityKind.CriticalPer => "Critical",
            _ => "ShopKill",
        };
    }
}
