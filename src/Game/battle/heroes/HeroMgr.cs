/*
 * Builds a node for every hero in the catalogue, puts the hired ones on the field and settles each
 * kill. Res_Init must run before Hero_Init, because showing a hero takes its node from
 * GameMgr.resHeroList. That list holds the whole catalogue, while GameMgr.heroList holds only the
 * heroes shown, with the player's own hero first. Later hires come through Create_Hero, and
 * Renewal_Hero passes new levels and damage to those already on the field.
 */
namespace Tapward.Battle.Heroes;

/// <summary>Owns the crew on the field, keeps it in step with the roster, and pays for kills.</summary>
public sealed partial class HeroMgr : GameUIBace
{
    private const float CorpseSeconds = 1.5f;

    // The player's hero stands out, and a growing crew shrinks a little so that every face stays in view.
    private const float OwnHeroScale = 1.12f;
    private const float SmallCrewScale = 0.92f;
    private const float FullCrewScale = 0.7f;

    /// <summary>
    /// Only heroes aiming at this enemy lose their target; the others keep theirs.
    /// </summary>
    public static void Set_TarGetNull(Node enemy)
    {
        foreach (var hero in GameMgr.heroList)
        {
            hero.target = hero.target == enemy ? null : hero.target;
        }
    }

    public static IEnumerable<Wait> DelayDestroyCo(Node obj)
    {
        yield return Wait.Seconds(CorpseSeconds);
        obj.Destroy();
    }

    public override void Res_Init()
    {
        GameMgr.EndTimedBonuses();
        Effect_Init();
        GameMgr.heroList.Clear();
        GameMgr.resHeroList.Clear();
        GameMgr.resHeroList.AddRange(HeroBundle.Get_HeroAllData().hero.Select(BuildHero));
    }

    public override void Hero_Init()
    {
        GameMgr.heroList.Clear();
        Create_Init();
    }

    /// <summary>Shows the hero who was just hired.</summary>
    public void Create_Hero()
    {
        Fading.In(ShowHero(HeroHireBundle.Get_LastData()));
        Renewal_Function();
    }

    /// <summary>Applies the roster and every bonus to the heroes on the field, and refreshes the HUD.</summary>
    public void Renewal_Hero()
    {
        var roster = HeroHireBundle.Get_HeroHireData().hero;
        foreach (var hero in GameMgr.heroList)
        {
            // A hero with no roster entry keeps the values it has.
            if (roster.Find(entry => entry.heroIdx == hero.Get_hData_HeroIDX()) is { } data)
            {
                hero.Set_hData_SetData(data.lv, data.bullet_damage);
            }
        }

        Renewal_Function();
    }

    public void Renewal_Function()
    {
        HeroBundle.Set_CombatValues();
        tMgr.Reset_TempTapCnt();
        gUI_User.SetUI_StateAll();
    }

    /// <summary>Takes a killed enemy out of the fight and pays for it.</summary>
    public void Kill(Node enemy)
    {
        // Keeping the world position leaves the corpse where it fell, which is also where the coin
        // starts below.
        enemy.SetParent(waveMgr.packDie, keepWorldPosition: true);
        // Leaves the list before the targets are cleared, so a hero looking for a new target can't
        // pick the corpse again.
        GameMgr.enemyList.Remove(enemy);
        Set_TarGetNull(enemy);
        // The node outlives this method by CorpseSeconds, so its data and position can still be
        // read below.
        Run(DelayDestroyCo(enemy));

        // Rounded up to whole coins after the boosts: 10.2 pays 11.
        var gold = Math.Ceiling(InfoJ.Get_BoostedGold(enemy.Require<EnemyBaseData>().coin));
        Wallet.Credit(CoinKind.goldCoin, gold);
        gUI_User.SetUI_Coin();
        Effect_Coin(enemy.Position);
        if (!pageMgr.Get_IsOpen_BotPop())
        {
            pageMgr.Get_BotBt().nMgr.SetUI_ShowBotArrowList();
        }

        Tally.Quest(QuestType.MonsterKill);
        Tally.Achievement(AchieveType.MonsterKill);
    }

    private static Node BuildHero(OptionBase.HeroData entry)
    {
        var (data, ai) = (new CharacterBaseData(), new HeroAI());
        var hero = FieldPrefabs.Pooled(PathJ.CharHero + entry.prefabName).Having(data, ai, new Ani());
        hero.SortOrder = entry.heroIdx == HeroBundle.Get_KuroIdx() ? Depth.OwnHero : Depth.Figures;
        hero.Position = entry.posBody;
        hero.Tag = Tags.Hero;
        // Both components are connected before TableDate, which calls into HeroAI at its end and
        // looks up the hero's hands.
        data.Connection();
        ai.Connection();
        data.TableDate(entry);
        return hero;
    }

    private static Node ShowHero(OptionBase.HeroData hired)
    {
        // Indexes by heroIdx, which works only while the catalogue lists its heroes in the order
        // of their heroIdx, starting at 0.
        var hero = GameMgr.resHeroList[hired.heroIdx];
        hero.Require<CharacterBaseData>().SetDate(hired.lv, hired.bullet_damage);
        hero.SetActive(true);
        GameMgr.heroList.Add(hero.Require<HeroAI>());
        SizeHeroes();
        return hero;
    }

    private static void SizeHeroes()
    {
        // Goes by the share of the catalogue on the field: 5 heroes of 10 give 0.92 - 0.22 * 0.5 =
        // 0.81, and a full crew gives 0.7. The cast keeps the division from being done in
        // integers.
        var crew = float.Lerp(SmallCrewScale, FullCrewScale, (float)GameMgr.heroList.Count / GameMgr.resHeroList.Count);
        foreach (var hero in GameMgr.heroList)
        {
            hero.Node.LocalScale = hero == GameMgr.heroList[0] ? OwnHeroScale : crew;
        }
    }

    private void Create_Init()
    {
        HeroHireBundle.Get_HeroHireData().hero.ForEach(hired => ShowHero(hired));
        // Takes the first hero shown, so the roster must hold at least one, with the player's own
        // at its head.
        HeroBundle.Init_Component(GameMgr.heroList[0].Node);
        Renewal_Function();
    }
}
