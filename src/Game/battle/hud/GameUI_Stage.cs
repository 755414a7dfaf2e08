/*
 * Shows which stage and squad are being fought, with a single bar that stands for the whole squad.
 * StageUI_Show fills the panel and reveals it, SetHp fills the bar for a new fight, and
 * SetHp_Attack takes each blow off it. The current and full hit points are kept here, while
 * Area_Hp just draws them.
 */
namespace Tapward.Battle.Hud;

/// <summary>The stage, the squad being fought and one bar for all its hit points.</summary>
public sealed class GameUI_Stage : GameUIBace
{
    public const float Width = 532;
    public const float Height = 88;

    public Node panel = null!;
    public Area_Hp aHp = null!;
    public Area_Wave aWave = null!;
    public Area_EnemyType img_Face = null!;
    public Text txt_Stage = null!;
    public Text txt_About = null!;
    public double m_curHp;
    public double m_maxHp;

    /// <summary>
    /// The bar's width of 532 - 102 = 430 is what remains after 20 of padding, 74 for the face and
    /// 8 between the two.
    /// </summary>
    public static Node Template() => Kit.Part<GameUI_Stage>(hud => Kit.Stack(
            Kit.Row(
                    Kit.Stack(Kit.Holder<Area_EnemyType>(68).As(out hud.img_Face))
                        .On(Surface.Plate, Color.Hex(0xa8432f)).Sized(74),
                    Kit.Column(
                        Kit.Row(
                                Kit.Label(color: Theme.Gold).Hug().As(out hud.txt_Stage),
                                Kit.Label(size: Theme.Small, color: Theme.Quiet, align: Anchor.Left)
                                    .As(out hud.txt_About),
                                Area_Wave.Template().As(out hud.aWave))
                            .Gap(10).Pad((4, 0)).Height(32),
                        Area_Hp.Template(Width - 102).As(out hud.aHp)).Gap(2))
                .Pad(new Insets(8, 0, 12, 0)).On(Surface.Plate, Theme.Panel).Sized(Width, Height)
                .Pin(Anchor.Top, 0, HudKit.SecondRow).Hidden().As(out hud.panel))
        .Fill());

    public void Set_StageUI(string squadIdx, string squadAbout)
    {
        StageUI_Show(squadIdx, squadAbout);
        aWave.SetUI_Wave();
    }

    /// <summary>
    /// Unlike Set_StageUI, this leaves the wave counter as it was.
    /// </summary>
    public void StageUI_Show(string squadIdx, string squadAbout)
    {
        panel.SetActive(true);
        txt_Stage.Value = TextId.HudStage.Format(UserBundle.Get_Stage());
        // squadIdx must be readable as an EnemyType, since Enum.Parse throws on anything else.
        img_Face.SetImg_Enemy(Enum.Parse<EnemyType>(squadIdx));
        txt_About.Value = squadAbout;
    }

    public void SetHp(double fight, double stageHp)
    {
        // A negative total leaves the bar as it stands.
        if (stageHp < 0)
        {
            return;
        }

        var relief = UserBundle.Get_IsBoss(fight) ? RelicBundle.Get_Function_ReduceBossHp(stageHp) : 0;
        // A boss's relief comes off both values, so the bar still starts full: 1000 with a relief
        // of 100 shows 900 of 900.
        m_curHp = m_maxHp = stageHp - relief;
        aHp.ShowUI_Hp(m_curHp, m_maxHp);
    }

    /// <summary>Lowers the bar by no more than the enemy had left.</summary>
    public void SetHp_Attack(double damage, double enemyHp)
    {
        // enemyHp is what the enemy had before the blow. With 100 on the bar, a blow of 50 on an
        // enemy with 30 left takes it to 70, so the surplus does not eat into the others' share.
        m_curHp = Math.Max(0, m_curHp - Math.Min(enemyHp, damage));
        aHp.ShowUI_Hp(m_curHp, m_maxHp);
    }
}
