namespace Tapward.Pages.Weapons;

/// <summary>A ring just won, against either worn ring.</summary>
public sealed class Page_Shop2Ring : TwoRingPage
{
    protected override WeaponWearType Origin => WeaponWearType.atShop;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_Shop2Ring>(TextId.WeaponJustWon);

    public sealed class OptionData : Comparison;
}
