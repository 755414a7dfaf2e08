using static System.FormattableString;
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>For each kind of ability, what the player has now and what a change of weapon would gain or lose.</summary>
public sealed class Area_ItemChangeInfo : AbilityPanel
{
    public Text txtTitle = null!;

    private readonly List<Image> arrows = [];

    public static Node Template() => Kit.Part<Area_ItemChangeInfo>(area => Kit.Column(
        [
            Kit.Label(color: Theme.Gold).Height(32).As(out area.txtTitle),
            .. Enum.GetValues<AbilityKind>().Where(kind => kind != AbilityKind.None)
                .Select(kind => area.AddLine(kind).With(Kit.Icon("Up", 32).Set<Image>(area.arrows.Add))),
        ]).Gap(4).Pad(14).On(Surface.Row));

    public void ShowUI_Title(WeaponWearType _type, string _weaponName) => txtTitle.Value =
        "<color=white></color> " + (_type == WeaponWearType.atWear ? TextId.CompareOff : TextId.CompareOn).Text();

    /// <summary>Shows what putting the first weapon in the place of the second would change.</summary>
    public void ShowUI_ItemInfo(WeaponData _wData, WeaponData _wCur, WeaponWearType _type)
    {
        ShowUI_Title(_type, _wData.weaponName);
        var offered = WeaponBaseBundle.Get_WeaponAbilityValue(_wData);
        var current = WeaponBaseBundle.Get_WeaponAbilityValue(_wCur);
        foreach (var (i, line) in lines.Index())
        {
            var change = offered[i] - current[i];
            var tag = change > 0 ? "<color=green>(+" : change < 0 ? "<color=red>(" : "<color=white>(";
            line.value.Value = Invariant($"{current[i]:0}% {tag}{change:0}%)</color>");
            line.Node.Alpha = change == 0 ? 0.55f : 1;
            arrows[i].SpriteName = change > 0 ? "Icon/Up" : "Icon/Down";
            arrows[i].Enabled = change != 0;
        }
    }

    /// <summary>Shows what taking the weapon off would lose.</summary>
    public void ShowUI_ItemInfo(WeaponData _wData, WeaponWearType _type) =>
        ShowUI_ItemInfo(WeaponBaseBundle.Reset_WeaponData(), _wData, _type);
}
