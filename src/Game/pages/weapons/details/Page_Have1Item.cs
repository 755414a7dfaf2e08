namespace Tapward.Pages.Weapons;

/// <summary>A weapon of the bag, against the one in its slot.</summary>
public sealed class Page_Have1Item : OneItemPage
{
    protected override WeaponWearType Origin => WeaponWearType.atHave;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_Have1Item>(TextId.WeaponInBag);

    public override void OnOption()
    {
        parentInven = (option as OptionData)?.parentInven;
        base.OnOption();
    }

    public sealed class OptionData : Comparison
    {
        public required Page_Inventory parentInven;
    }
}
