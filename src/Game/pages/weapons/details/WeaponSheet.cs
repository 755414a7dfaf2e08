using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A popup about one weapon: its picture, name and abilities, above whatever can be done with it.</summary>
public abstract class WeaponSheet : PageBase
{
    public WeaponData wData = null!;
    public Area_ItemSlot aSlot = null!;
    public Area_ItemInfo aInfo = null!;

    public virtual void SetUI_Info()
    {
        aSlot.ShowUI_Item(wData);
        aInfo.ShowUI_ItemInfo(wData);
    }

    protected static Node Build<T>(Words title, Func<T, Node[]> below) where T : WeaponSheet, new() =>
        Kit.Popup<T>(title, sheet =>
        [
            Area_ItemInfo.Template(Area_ItemSlot.Template().As(out sheet.aSlot)).As(out sheet.aInfo),
            .. below(sheet),
        ]);

    protected void Present(WeaponData weapon)
    {
        wData = weapon;
        SetUI_Info();
        sPop.Ani_CenStart();
    }
}
