/*
 * Turns a seed into a running game, the same choices for the same seed. The seed's arithmetic
 * picks the save, server and language, and Start hands the driver two callbacks: Arrange, which
 * fills a save that is not new, and Adjust, which fits out the host. Both draw from one Random
 * made from the seed, so adding, removing or moving a draw changes what every later draw of that
 * seed yields.
 */
namespace Tapward.Playtest.Monkeying;

/// <summary>What a seed starts from. Any sixteen seeds in a row cover every save, server and language.</summary>
public sealed record Setup(int Seed)
{
    public enum Progress { New, Early, Middle, Late }

    /// <summary>
    /// Seed 13, for instance, gives 13 % 4 = 1, an Early save; 13 / 4 = 3 is odd, so no server; 13
    /// / 8 = 1 is odd, so Korean.
    /// </summary>
    public Progress Save => (Progress)(Seed % 4);

    public bool HasServer => Seed / 4 % 2 == 0;

    public string Language => Seed / 8 % 2 == 0 ? "English" : "Korean";

    /// <param name="log">Gets every line; the driver hears only of the errors, or it would hoard the rest.</param>
    public GameDriver Start(Action<LogLevel, string>? log = null)
    {
        var (dice, server) = (new Random(Seed), HasServer ? GameDriver.WithLocalServer() : host => host);
        return Save == Progress.New
            ? new GameDriver(Adjust)
            : GameDriver.InBattle(arrange: () => Arrange(dice), adjustHost: Adjust, tutorials: Save == Progress.Early);

        Host Adjust(Host host) => server(GameDriver.LoggingEvents(host) with
        {
            SystemLanguage = Language,
            Random = new Random(dice.Next()),
            Services = [new LocalOfferwall(), new LocalAnalytics()],
            Log = (level, line) =>
            {
                log?.Invoke(level, line);
                if (level == LogLevel.Error)
                {
                    host.Log(level, line);
                }
            },
        });
    }

    public override string ToString() =>
        $"seed {Seed}: {Save} save, {Language}, {(HasServer ? "local server" : "no server")}";

    private void Arrange(Random dice)
    {
        // A new save never gets here, so the last arm is Late. Upper bounds of Next are exclusive:
        // an early fight is 1 to 29.
        var (fight, level, crew, weapons, rollbacks, riches) = Save switch
        {
            Progress.Early => (dice.Next(1, 30), dice.Next(1, 30), dice.Next(3), dice.Next(4), 0, 1e4),
            Progress.Middle => (dice.Next(100, 400), dice.Next(190, 500), 8, dice.Next(30), dice.Next(5), 1e15),
            _ => (dice.Next(2000, 2600), dice.Next(900, 4000), 19, dice.Next(35, 41), dice.Next(200), 1e120),
        };
        // Early is 1, so its purse is 10 to the 2nd, 100; Middle gets 1000 and Late 10000.
        var purse = (int)Math.Pow(10, (int)Save + 1);
        GameDriver.StartAtFight(fight);
        GameDriver.SetOwnLevel(level);
        GameDriver.HireCrew(crew, level);
        UserBundle.Set_RollBackCount(rollbacks);
        // The random exponent spreads the gold evenly over magnitudes rather than amounts: with
        // riches of 1e15, a draw of 0.5 gives about 3.2e7.
        UserBundle.Set_GoldCoin(Math.Floor(Math.Pow(riches, dice.NextDouble())));
        UserBundle.Set_CrystalCoin(dice.Next(purse));
        UserBundle.Set_AncientCoin(dice.Next(purse / 10));
        // Next(1) can only be 0, so a save without rollbacks holds no devil coins.
        UserBundle.Set_DevilCoin(dice.Next(rollbacks == 0 ? 1 : purse));
        UserBundle.Set_GiftGold(dice.Next(4));
        UserBundle.Set_GiftSilver(dice.Next(6));
        UserBundle.Set_GiftBronze(dice.Next(10));
        UserBundle.Set_QuestSpecial(dice.Next(2 * UserBundle.Get_LimitSpecial()));
        for (var i = 0; i < weapons; i++)
        {
            var weapon = WeaponBaseBundle.Grant_WeaponData(
                UserSaveData.FirstWeaponIdx + dice.Next(UserSaveData.weaponCollectionCnt));
            if (dice.Next(3) == 0)
            {
                WeaponBaseBundle.Del_HaveData_Add_WearData(weapon!, isRingLeft: true);
            }
        }

        if (dice.Next(5) == 0)
        {
            Prefs.SetInt(UserBundle.IDTypeKey, (int)IDType.DEVICEID);
        }

        // Has to follow the general set-up, since it replaces the fight and level chosen there.
        if (Save == Progress.Middle && dice.Next(3) == 0)
        {
            GameDriver.StartTimeAttack(secondsAgo: 3600);
            GameDriver.StartAtFight(WeekRankBundle.clearWave - dice.Next(2, 10));
            GameDriver.SetOwnLevel(2000);
        }

        if (Save != Progress.Early)
        {
            GameDriver.LearnSkills();
        }

        // The rollback count serves as a percentage: none at 0, about half the relics at 50, all
        // of them from 100 on. ToList settles the choice before any level is written.
        foreach (var relic in RelicBundle.Get_RelicHaveData().relic.Where(_ => dice.Next(100) < rollbacks).ToList())
        {
            // Clamping before the cast keeps a huge maximum from overflowing; the level ends up
            // between 1 and 50.
            RelicBundle.Set_RelicHaveData(relic.relicIdx, dice.Next(1, (int)Math.Clamp(relic.relicLvMax, 1, 50) + 1));
        }
    }
}
