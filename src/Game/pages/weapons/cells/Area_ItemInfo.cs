using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A weapon's name, kind, grade and abilities.</summary>
public sealed class Area_ItemInfo : Area_ItemInfo_Ability
{
    public Text txtName = null!;
    public Text txtType = null!;
    public Text txtGrade = null!;

    /// <param name="slot">The picture that stands beside the name.</param>
    /// <param name="before">Earlier abilities, to stand left of the present ones.</param>
    public static Node Template(Node slot, Node? before = null) => Kit.Part<Area_ItemInfo>(area => Kit.Column(
        Heading(slot, out area.txtName, out area.txtType, out area.txtGrade),
        before is null ? area.Card(default) : Kit.Row(before, area.Card(TextId.RerollAfter))).Gap(12));

    public static Node Heading(Node slot, out Text name, out Text kind, out Text grade) => Kit.Row(
        slot,
        Kit.Column(
            Kit.Row(GradePlate(out grade), Kit.Spacer()),
            Kit.Label(size: Theme.Title, align: Anchor.Left).Height(46).As(out name),
            Kit.Label(size: Theme.Small, color: Theme.Quiet, align: Anchor.Left).Height(28).As(out kind)).Gap(4))
        .Gap(20);

    public static void ShowHeading(WeaponData weapon, Text name, Text kind, Text grade)
    {
        name.Value = weapon.weaponName;
        kind.Value = weapon.weaponKind.ToString();
        grade.Value = Define.Get_GradeName(weapon.weaponGrade);
        grade.Color = Define.Get_GradeColor(weapon.weaponGrade);

        // Purple and red sink into a dark ground, grey and blue into a light one.
        var isDark = weapon.weaponGrade is WeaponGrade.RARE or WeaponGrade.LEGEND;
        grade.Node.Parent!.Tinted(isDark ? Theme.Text : Theme.Well);
    }

    public override void ShowUI_ItemInfo(WeaponData _wData)
    {
        ShowHeading(_wData, txtName, txtType, txtGrade);
        base.ShowUI_ItemInfo(_wData);
    }

    private static Node GradePlate(out Text grade) =>
        Kit.Row(Kit.Label(size: Theme.Heading).Set<Text>(text => text.Outline = 0).Hug().As(out grade))
            .Pad((14, 0)).On(Surface.Flat).Hug().Height(40);
}
