/*
 * Shows a stage number on a blue ribbon beside a fixed word. OnOption stores the number from
 * OptionData, starts the rig and writes the text within one call, and does nothing on any other
 * option. The page sets no closing time.
 */
namespace Tapward.Shell.Overlays;

/// <summary>Announces a stage.</summary>
public sealed class Game_StageStart : PageBase
{
    public double stage;
    public Text txtAbout = null!;
    public Spine_SIE sSIE = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Game_StageStart>(page =>
    [
        BannerKit.Playing(
            "BannerSweep",
            BannerKit.Ribbon(
                "Blue",
                440,
                Kit.Label(TextId.BannerStage, Theme.Title).Hug(),
                Kit.Label(size: Theme.Huge, color: Theme.Gold).Hug().As(out page.txtAbout)),
            BannerKit.Sky).As(out page.sSIE),
    ]);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            stage = data.stage;
            SetUI_Init();
            SetUI_Obj();
        }
    }

    public void SetUI_Init() => sSIE.Set_SpineAni();

    /// <summary>
    /// The format rounds to a whole number and adds no separators, so 12500 shows as 12500.
    /// </summary>
    public void SetUI_Obj() => txtAbout.Value = $"{stage:0}";

    public sealed class OptionData
    {
        public double stage;
    }
}
