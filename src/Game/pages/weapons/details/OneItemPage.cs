/*
 * Compares an offered weapon with a single other one. OnOption takes both from a Comparison, and
 * Present then triggers SetUI_Info, which draws the sheet, the wear button's cover and the gains
 * and losses.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A weapon that has only one slot to go to.</summary>
public abstract class OneItemPage : WearOfferPage
{
    public WeaponData wCompareData = null!;
    public Area_ItemChangeInfo aChange = null!;

    public override void OnOption()
    {
        if (option is Comparison asked)
        {
            // Has to precede Present, which calls SetUI_Info at once and so reads this field.
            wCompareData = asked.wCompareData;
            Present(asked.wData);
        }
    }

    public override void SetUI_Info()
    {
        base.SetUI_Info();
        aChange.ShowUI_ItemInfo(wData, wCompareData, Origin);
    }

    protected static Node Build<T>(Words title) where T : OneItemPage, new() =>
        Build<T>(title, page => [Area_ItemChangeInfo.Template().As(out page.aChange), page.WearButtons()]);

    public abstract class Comparison
    {
        public required WeaponData wData;
        public required WeaponData wCompareData;
    }
}
