/*
 * Draws hit points as a text and a bar. ShowUI_Hp sets both at once, while OnFrame moves the trail
 * a share of the remaining gap per frame, in unscaled time.
 */
namespace Tapward.Battle.Hud;

/// <summary>The enemy's bar. A pale trail follows it down, to show how much a blow took.</summary>
public sealed class Area_Hp : Component
{
    private const float Rim = 3;
    private const float TrailEagerness = 7;

    public Image img_Bar = null!;
    public Image trail = null!;
    public Text txt_Hp = null!;

    public static Node Template(float width) => Kit.Part<Area_Hp>(area => Kit.Stack(
            Kit.Picture("Ui/Bar").Tinted(Theme.Text).Fill(Rim).As(out area.trail),
            Kit.Picture("Ui/Bar").Tinted(Theme.Danger).Fill(Rim).As(out area.img_Bar),
            Kit.Label(size: Theme.Small).Fill((8, 0)).As(out area.txt_Hp))
        .On(Surface.Plate, Theme.Well).Sized(width, 36));

    public void ShowUI_Hp(double current, double max)
    {
        txt_Hp.Value = TextId.HudEnemyHp.Format(MathJ.Get_CompressNumber_0(current), MathJ.Get_CompressNumber_0(max));
        img_Bar.FillAmount = MathJ.GetPercentScale(current, max);
    }

    /// <summary>
    /// With the trail at 1, the bar at 0.5 and a frame of 0.02 seconds, the trail closes 0.14 of
    /// the gap and stands at 0.93. Max keeps a long frame from carrying it past the bar, and lifts
    /// it at once when the bar rises.
    /// </summary>
    protected override void OnFrame() => trail.FillAmount = MathF.Max(
        img_Bar.FillAmount, float.Lerp(trail.FillAmount, img_Bar.FillAmount, TrailEagerness * Time.UnscaledDelta));
}
