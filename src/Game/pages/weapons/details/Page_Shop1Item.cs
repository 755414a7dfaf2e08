namespace Tapward.Pages.Weapons;

/// <summary>A weapon just won, against the one in its slot.</summary>
public sealed class Page_Shop1Item : OneItemPage
{
    protected override WeaponWearType Origin => WeaponWearType.atShop;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_Shop1Item>(TextId.WeaponJustWon);

    public sealed class OptionData : Comparison;
}
