/*
 * Shows a grey time-up ribbon and closes itself after the number of seconds its opener passes in
 * as OptionData. With any other option no countdown is started here.
 */
namespace Tapward.Shell.Overlays;

/// <summary>Says that a boss fight has run out of time.</summary>
public sealed class Game_BossFalse : SelfClosing
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Game_BossFalse>(_ =>
    [
        BannerKit.Playing(
            "BannerDroop",
            BannerKit.Ribbon("Grey", 480, Kit.Icon("Clock", 52), Kit.Label(TextId.BannerTimeUp, Theme.Huge).Hug()),
            BannerKit.Sky),
    ]);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            closeTime = data.closeTime;
            SetUI_Init();
        }
    }

    /// <summary>
    /// A countdown still running is dropped first, so a second opening gets its full time.
    /// </summary>
    public void SetUI_Init() => Restart(Dalay_ToastCo(closeTime));

    public sealed class OptionData
    {
        public float closeTime;
    }
}
