using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>The summed bonuses of the worn weapons, and the bonus of the player's rank.</summary>
public sealed class Area_InventoryInfo : AbilityPanel
{
    public Area_ArmyRank imgRank = null!;
    public Text title_armyRank = null!;
    public Text txt_armyRank = null!;

    public Text txt_tap => lines[0].value;

    public Text txt_dps => lines[1].value;

    public Text txt_criticalPer => lines[2].value;

    public Text txt_criticalDamage => lines[3].value;

    public static Node Template() => Kit.Part<Area_InventoryInfo>(area => Kit.Card(
        Kit.Row(area.Total(AbilityKind.TapDamage), area.Total(AbilityKind.CrewDamage)).Gap(20),
        Kit.Row(area.Total(AbilityKind.CriticalPer), area.Total(AbilityKind.CriticalDamage)).Gap(20),
        Kit.Block(Theme.Row).Height(2),
        Kit.Row(
            Kit.Holder<Area_ArmyRank>(40).As(out area.imgRank),
            Kit.Label(align: Anchor.Left).As(out area.title_armyRank),
            Kit.Label(size: Theme.Small, color: Theme.Gold).Hug().As(out area.txt_armyRank))).Gap(6).Pad((14, 10)));

    public void ShowUI_ArmyRank(ArmyRank rank)
    {
        var bonus = UserBundle.Get_ArmyRankDPSPer(rank);
        title_armyRank.Value = UserBundle.Get_ArmyRankName(rank);
        txt_armyRank.Value = FormattableString.Invariant($"{TextId.RankCrewBonus.Text()} {bonus} %");
        imgRank.SetImg_ArmyRank(UserBundle.Get_ArmyRankConvert(rank));
    }

    public void ShowUI_Tap(double percent) => Show(txt_tap, percent);

    public void ShowUI_DPS(double percent) => Show(txt_dps, percent);

    public void ShowUI_CriticalPer(double percent) => Show(txt_criticalPer, percent);

    public void ShowUI_CriticalDamage(double percent) => Show(txt_criticalDamage, percent);

    private static void Show(Text text, double percent)
    {
        text.Value = MathJ.Get_CompressNumber_0(percent) + " %";
        text.Color = percent > 0 ? Theme.Good : Theme.Quiet;
    }

    private Node Total(AbilityKind kind) => AddLine(kind, Theme.Small);
}
