/*
 * Builds the fire pot page: the slots, the gauge and a legend of points per grade on top, then the
 * shared Picker with the balance, the bag and the melt button. Building it also fills the page's
 * fields, which OnOption and SetUI_Obj rely on.
 */
namespace Tapward.Pages.Pot;

public sealed partial class Page_FirePot
{
    /// <summary>
    /// NONE is left out because it marks no real grade and would add a note worth 0 points.
    /// </summary>
    public static IEnumerable<WeaponGrade> Grades =>
        Enum.GetValues<WeaponGrade>().Where(grade => grade != WeaponGrade.NONE);

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_FirePot>(TextId.FirePotTitle, page =>
    [
        Kit.Column(
            Kit.Row(
                Kit.Stack(Kit.Glow(Theme.Danger.WithAlpha(0.6f), 220), Kit.Picture("Picture/Pot").Sized(200)),
                Area_FirePot.Template(page).As(out page.aFirePot)),
            Area_DevilCoin.Template().As(out page.aDevilCoin),
            Kit.Row([.. Grades.Select(PointsNote)]).Gap(20).Height(28)).Pad(12).On(Surface.Row),
        .. page.Picker(
            Kit.Balance(CoinKind.devilCoin).As(out page.txtDevilCoin),
            Kit.Button("Pot", TextId.Melt, page.Bt_Event_CheckFirePot, Tone.Danger)),
    ]);

    /// <summary>
    /// Takes its number from PointsOf, which also feeds the gauge, so the legend cannot disagree
    /// with the sum.
    /// </summary>
    private static Node PointsNote(WeaponGrade grade) => Kit.Row(
        Kit.Picture("Ui/Disc").Sized(20).Tinted(Define.Get_GradeColor(grade)),
        Kit.Label(TextId.MeltPoints.Format(Define.Get_GradeName(grade), PointsOf(grade)), Theme.Small, Theme.Quiet)
            .Hug())
        .Gap(4).Hug();
}
