/*
 * Checks what hired heroes bring to a fight: their shots, two of their skills, the counting of
 * damage and gold, and the placing of damage numbers on the screen. Crew, level and money are
 * arranged before the battle starts. Skill strengths are set afterwards, because Balance overrides
 * the figures of a started game.
 */
namespace Tapward.Tests.Battle;

public sealed class CrewTests
{
    /// <summary>
    /// Index into the hero list and key to the hero's skill data. The rows of the hero tab count
    /// from one less, so hero 7 is found at SObj_Hero_6.
    /// </summary>
    private const int Kunoichi = 7;
    private const int Arbalist = 9;

    [Fact]
    public void A_hero_just_hired_walks_on_and_shoots_once_a_second()
    {
        using var game = Fight.At(Fight.Tough, () => UserBundle.Set_GoldCoin(50));
        game.Click("Tab_Hero");
        game.Click("Bt_Hero_Higher");
        game.Wait(2);

        Assert.True(game.IsShown("S_Crusader_M/Weapon_S_Crusader_M"));
        // Each shot does 6. Ten seconds hold nine or ten shots, depending on where in its rhythm
        // the hero stands when the wait begins, hence 54 to 60.
        Assert.InRange(Fight.DamageOf(() => game.Wait(10)), 9 * 6, 10 * 6);
    }

    [Fact]
    public void Storm_attack_quickens_its_hero_as_soon_as_it_is_bought()
    {
        using var game = Fight.At(2002, () =>
        {
            GameDriver.HireCrew(Kunoichi, level: 100);
            UserBundle.Set_GoldCoin(1e30);
        });
        // Read before the skill is bought, as the base for the comparison at the end.
        var unaided = GameMgr.heroList[Kunoichi].result_delayTime;
        Balance.SetCrewSkillStrength(Kunoichi, slot: 1, 0.2);
        // Makes sure that slot 1 holds the skill under test; otherwise the strength set above
        // would belong to another one.
        Assert.Equal(HeroSkillType.StormAttack, HeroSkillHaveBundle.Get_HeroSkillHaveData(Kunoichi).skillType[1]);
        game.Click("Tab_Hero");
        game.Find($"SObj_Hero_{Kunoichi - 1}").Require<SObj_Hero>().Bt_Event_Hero_Info();

        game.Find("Page_Hero_Info").GetAll<SObj_Hero_Info>().ElementAt(1).Bt_Event_SkillLevelUp();

        Assert.Equal(1, HeroSkillHaveBundle.Get_HeroSkillHaveData(Kunoichi).skillLv[1]);
        // No step is run after the purchase, so the delay must change within the purchase itself.
        // A delay of 1 s would become 0.8.
        Assert.Equal(unaided * (1 - 0.2), GameMgr.heroList[Kunoichi].result_delayTime, tolerance: 1e-5);
    }

    /// <summary>
    /// 1305 is a multiple of five and so a boss fight; 1304 is an ordinary one.
    /// </summary>
    [Theory]
    [InlineData(1304, 1)]
    [InlineData(1305, 1.5)]
    public void Giant_hunter_adds_to_taps_and_bullets_against_bosses_only(double fight, double factor)
    {
        using var game = Fight.At(fight, () =>
        {
            GameDriver.HireCrew(Arbalist);
            GameDriver.SetOwnLevel(10);
        });
        Balance.SetCrewSkillStrength(Arbalist, slot: 1, 0.5);
        HeroSkillHaveBundle.Set_HeroSkillHaveData(Arbalist, 100, level: 1, slot: 1);

        game.TapField();
        game.Wait(1.5);

        // A tap at level 10 does 16, which becomes 24 against the boss.
        Assert.Equal($"{16 * factor}", game.TextOf("Fx_KuroPoint"));
        // This bullet belongs to hero 1 and not to the Arbalist, so the bonus has to reach the
        // rest of the crew: 6 becomes 9.
        Assert.Equal(6 * factor, GameMgr.heroList[1].bullet!.damage);
    }

    [Fact]
    public void Overkill_lowers_the_bar_by_no_more_than_the_enemy_had_and_a_corpse_pays_once()
    {
        using var game = Fight.At(2);
        var enemy = GameMgr.enemyList[0].Require<EnemyHP>();

        enemy.Attacked(1000);
        // The second blow hits a corpse. It must neither lower the bar again nor pay a second
        // coin.
        enemy.Attacked(1000);

        Assert.Equal(Fight.PackHp, game.Get<GameUI_Stage>().m_curHp, tolerance: 1e-4);
        Assert.Equal(1, game.Gold);
    }

    [Fact]
    public void A_full_crew_shows_its_numbers_apart_off_the_pack_and_out_of_the_way_of_the_players_own()
    {
        using var game = Fight.At(1101, () =>
        {
            GameDriver.SetOwnLevel(480);
            GameDriver.HireCrew(19);
        });
        var camera = game.Get<Camera>();
        // Gathered once with the inactive ones included, because numbers come and go during the
        // loop and each frame filters this same list.
        var numbers = game.Get<FxCanvas>().Node.GetAll<Fx_HitPoint>(includeInactive: true).ToList();
        game.Wait(2);

        var most = 0;
        for (var frame = 0; frame < 3 * App.StepsPerSecond; frame++)
        {
            // Mixes the player's own numbers in with the crew's, as these must not cover each
            // other either.
            if (frame % 7 == 0)
            {
                game.TapField();
            }

            game.Step();
            var shown = numbers.Where(number => number.Node.IsActive && !number.Motion.IsDone)
                .Select(number => (number.Node.Name, Box: BoxOf(camera, number))).ToList();
            var crew = shown.Where(number => number.Name.StartsWith("Fx_HitPoint", StringComparison.Ordinal)).ToList();
            var pack = GameMgr.enemyList.Select(enemy => camera.ScreenBounds(enemy.Require<Collider>())).ToList();
            most = Math.Max(most, crew.Count);

            Assert.InRange(crew.Count, 0, 8);
            Assert.All(crew, number =>
            {
                Assert.All(shown.Where(other => other != number), other => Assert.True(
                    number.Box.Intersect(other.Box).IsEmpty,
                    $"frame {frame}: a crew number at {number.Box} covers {other.Name} at {other.Box}"));
                Assert.All(pack, enemy => Assert.True(number.Box.Intersect(enemy).IsEmpty, $"{number.Box} on {enemy}"));
            });
        }

        // The lower bound keeps the test from passing on a nearly empty screen: at some moment at
        // least five crew numbers must have been up together.
        Assert.InRange(most, 5, 8);
    }

    /// <summary>
    /// Measures the text by its natural width and line height, centred on its node, and projects
    /// that to the screen, where the enemies' bounds are taken too.
    /// </summary>
    private static Rect BoxOf(Camera camera, Fx_HitPoint number) => camera.ScreenBounds(
        number.txt_hitPoint.Node,
        Rect.Centered(new Vector2(number.txt_hitPoint.NaturalWidth(), number.LineHeight)));
}
