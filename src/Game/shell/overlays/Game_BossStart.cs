/*
 * Shows a boss's name on a red ribbon and its hit points on a pill below, each on its own rig.
 * OnOption takes both values from OptionData, plays the two rigs anew and then fills in the texts;
 * any other option leaves the page as it was. The page sets no closing time of its own.
 */
namespace Tapward.Shell.Overlays;

/// <summary>Announces a boss and its hit points.</summary>
public sealed class Game_BossStart : PageBase
{
    public string bossAbout = "";
    public double bossHp;
    public Text txtAbout = null!;
    public Text txtHp = null!;
    public Spine_SIE sSIE = null!;
    public Spine_SIE sSIE_Sub = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Game_BossStart>(page =>
    [
        BannerKit.Playing(
            "BannerSlam",
            BannerKit.Ribbon(
                "Red",
                540,
                Kit.Icon("Skull", 44),
                Kit.Label(size: Theme.Title).Hug().As(out page.txtAbout),
                Kit.Icon("Skull", 44)),
            BannerKit.Sky).As(out page.sSIE),
        BannerKit.Playing(
            "BannerSweep",
            BannerKit.Across(BannerKit.Pill("Critical", out page.txtHp)),
            BannerKit.Sky + 54).Scaled(0.85f).As(out page.sSIE_Sub),
    ]);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            (bossAbout, bossHp) = (data.bossAbout, data.bossHp);
            SetUI_Init();
            SetUI_Obj();
        }
    }

    /// <summary>
    /// Both rigs are cleared before either plays, so that a showing cut short leaves nothing on the
    /// tracks for the next.
    /// </summary>
    public void SetUI_Init()
    {
        sSIE.ClearTracks();
        sSIE_Sub.ClearTracks();
        sSIE.Set_SpineAni();
        sSIE_Sub.Set_SpineAni();
    }

    public void SetUI_Obj() => (txtAbout.Value, txtHp.Value) = (bossAbout, "HP " + MathJ.Get_CompressNumber_0(bossHp));

    public sealed class OptionData
    {
        public string bossAbout = "";
        public double bossHp;
    }
}
