/*
 * Lays out a hero's head and fills it from plain values. Template builds the nodes and stores the
 * widgets in the area's fields, and ShowUI_Info then writes the texts, so one call repaints the
 * whole head. It reads no hero record itself: the caller supplies level, damage, blessings and
 * tier.
 */
using static Tapward.Shell.Widgets.RowKit;

namespace Tapward.Pages.Heroes;

/// <summary>The head of a hero's page: picture, figures and story.</summary>
public sealed class Area_HeroInfo : Component
{
    /// <summary>
    /// The cast to int drops any fraction of a percent.
    /// </summary>
    private const int PercentPerBlessing = (int)(100 * BlessBundle.DamagePerBlessing);

    public Area_HeroTypeFull imgFullShot = null!;
    public Text txtName = null!;
    public Text txtLv = null!;
    public Text txtDps = null!;
    public Text txtSub = null!;
    public Text txtAbout = null!;

    public static Node Template() => Kit.Part<Area_HeroInfo>(area => Kit.Row(
            Kit.Stack(
                Kit.Glow(Theme.Crystal.WithAlpha(0.6f), 250),
                Kit.Holder<Area_HeroTypeFull>(240).As(out area.imgFullShot)).Width(220),
            Kit.Column(
                Line(
                    Kit.Label(size: Theme.Title).Hug().As(out area.txtName),
                    Kit.Label(color: Theme.Crystal).Hug().As(out area.txtLv)).Gap(12).Height(44),
                Line(Kit.Icon("Dps", 30), Kit.Label(color: Theme.Gold).Hug().As(out area.txtDps)),
                Line(Kit.Icon("Blessing", 30), Note(color: Theme.Text).As(out area.txtSub)),
                About().Height(104).As(out area.txtAbout)).Gap(6))
        .Gap(12).Pad((14, 8)).On(Surface.Well).Height(256));

    public void ShowUI_Info(
        int heroIdx, string name, double level, double dps, int blessings, string about, double tier)
    {
        imgFullShot.SetImg_Hero((HeroType)heroIdx);
        txtName.Value = name;
        txtDps.Value = $"{TextId.AbilityCrewDamage.Text()} {MathJ.Get_CompressNumber_(dps)}";
        // The parent is the line that holds both icon and text, so a hero without damage leaves no
        // lone icon behind.
        txtDps.Node.Parent!.SetActive(dps > 0);
        txtSub.Value = $"{TextId.HeroBlessing.Text()} + {blessings} (DPS + {blessings * PercentPerBlessing} %)";
        txtAbout.Value = about.WithLineBreaks();
        // A level below zero marks a hero not hired. A level standing exactly on its tier's limit
        // is shown one lower: at tier 2, a level of 2 * LevelsPerTier prints as that number less
        // one.
        txtLv.Value = level < 0
            ? TextId.BookNotHired.Text()
            : $"{TextId.LevelShort.Text()} {Figures.Plain(level == tier * Define.LevelsPerTier ? level - 1 : level)}";
    }
}
