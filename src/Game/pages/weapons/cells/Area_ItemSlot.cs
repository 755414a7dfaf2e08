using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A framed weapon that is only looked at.</summary>
public sealed class Area_ItemSlot : WeaponCell
{
    public static Node Template(float size = 144) => Build<Area_ItemSlot>(size).Width(size);

    public void ShowUI_Item(WeaponData _wData) => Show(_wData);
}
