/*
 * Opens the two-ring comparison for a ring from the bag, and keeps the inventory page so that a
 * finished move can redraw it.
 */
namespace Tapward.Pages.Weapons;

/// <summary>A ring of the bag, against either worn ring.</summary>
public sealed class Page_Have2Ring : TwoRingPage
{
    protected override WeaponWearType Origin => WeaponWearType.atHave;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_Have2Ring>(TextId.WeaponInBag);

    public override void OnOption()
    {
        // Any other option leaves this null, and Bt_Event_Renewal then does nothing.
        parentInven = (option as OptionData)?.parentInven;
        base.OnOption();
    }

    public sealed class OptionData : Comparison
    {
        public required Page_Inventory parentInven;
    }
}
