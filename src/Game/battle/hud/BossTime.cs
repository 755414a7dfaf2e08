/*
 * Counts down the time allowed for a boss and reports its end to GameUI_Enemy. Activating the node
 * starts the clock afresh through OnEnable; OnFrame then fades the widget, takes off the frame's
 * time and redraws. Connetion must have filled gUI_Enemy before the time runs out, which
 * GameUI_Enemy.UI_Init sees to.
 */
using System.Globalization;

namespace Tapward.Battle.Hud;

/// <summary>The boss countdown. It starts over when shown, and runs only while the boss can be hit.</summary>
public sealed class BossTime : Component
{
    public const float default_bossTime = 20;
    public const float HurrySeconds = 5;
    private const float FadeSpeed = 6;

    public GameUI_Enemy gUI_Enemy = null!;
    public Text txt_Time = null!;
    public Text txt_Title = null!;
    public Gauge gauge = null!;
    public float timeTemp;

    private float fullTime;

    public static Node Template() => Kit.Part<BossTime>(time => Kit.Row(
            Kit.Icon("Skull", 34),
            Kit.Label(TextId.HudTime, Theme.Small, Theme.Quiet).Hug().As(out time.txt_Title),
            Kit.Gauge(Theme.Selected, 22).As(out time.gauge),
            Kit.Label(size: Theme.Heading, align: Anchor.Left).Width(86).As(out time.txt_Time))
        .Pad((10, 0)).On(Surface.Plate, Theme.Panel).Sized(420, 46));

    public void Connetion() => ScenePaths.Connect(
        ref gUI_Enemy, ScenePaths.EnemyHud, ScenePaths.Missing(nameof(gUI_Enemy)) + nameof(gUI_Enemy));

    public void Init_DelayTime()
    {
        // The relic's share is worked out from the base time and added to it: a share of 4 would
        // give 24 seconds. fullTime keeps the total so that the gauge starts full.
        timeTemp = fullTime = default_bossTime + RelicBundle.Get_Function_AddBossTime(default_bossTime);
        Node.Alpha = 0;
        Show();
    }

    protected override void OnEnable() => Init_DelayTime();

    protected override void OnFrame()
    {
        // The banners before and after the fight hang where the countdown does.
        var isUnderBanner = InfoJ.Get_isMove() || !InfoJ.Get_isWaveReady();
        // A full fade takes a sixth of a second. It comes before the returns below, so it goes on
        // while the clock stands still.
        Node.Alpha = Math.Clamp(Node.Alpha + ((isUnderBanner ? -FadeSpeed : FadeSpeed) * Time.Delta), 0, 1);
        if (InfoJ.Get_isMove() || ScenarioBundle.Get_isOpen())
        {
            return;
        }

        // Tested before the subtraction, so 0 is drawn for a frame before the fight is ended.
        // Boss_End is asked again on later frames for as long as the clock is still live at zero.
        if (timeTemp <= 0)
        {
            gUI_Enemy.Boss_End();
            return;
        }

        timeTemp = MathF.Max(0, timeTemp - Time.Delta);
        Show();
    }

    private void Show()
    {
        var isHurry = timeTemp < HurrySeconds;
        // Two spaces take the place of the missing digit below 10, as in "  9.5" after "10".
        txt_Time.Value = (timeTemp < 10 ? "  " : "") + timeTemp.ToString("0.##", CultureInfo.InvariantCulture);
        txt_Time.Color = isHurry ? Theme.Bad : Theme.Text;
        gauge.bar.Color = isHurry ? Theme.Danger : Theme.Selected;
        gauge.Show(timeTemp, fullTime);
    }
}
