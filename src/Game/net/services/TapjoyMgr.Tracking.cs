/*
 * Turns events of the game into tracking calls on the offerwall service. The public methods choose
 * the category, name and parameter, and the private Track converts them to text and hands them to
 * Service, which the other part of the class supplies. Rollbacks, bosses, raids and coin gains add
 * details such as the stage or the army rank, and some of them send nothing when a value is out of
 * range. Enum members are sent as their names, so renaming one, even to correct its spelling,
 * changes what the service receives.
 */
using static Tapward.Net.Services.TapjoyMgr.LogEvent;

namespace Tapward.Net.Services;

public sealed partial class TapjoyMgr
{
    /// <summary>The words of the tracking events, sent by name. A raid goes by the name of its type.</summary>
    public enum LogEvent
    {
        Rollback,
        Advertisement,
        Shop,
        Boss,
        Transmuter,
        BossRaid,
        KuroInfo,
        RollCount,
        KuroLevel,
        ArmyRank,
        Goldx2,
        Dpsx2,
        Goblin,
        ShopFreeGold,
        SpecialQuestPlue,
        RollBackPlue,
        NomalWeapon,
        HighWeapon,
        FakeRollBack,
        SingleShot,
        ResetCooltime,
        Blessed,
        SurportGold,
        Stage,
        ClearBoss,
        FailBoss,
        DevilCoin,
        ChangeOption,
        WeaponGrade,
    }

    private static string RankName => UserBundle.Get_ArmyRank(-1).ToString();

    public void SetFiveRocks_Rollback(double kuroLevel)
    {
        // One rollback makes three events: a plain count of 1, then the level and the rank, both
        // under KuroInfo and told apart by their parameter. The level is rounded to a whole
        // number, so 41.7 is sent as "42".
        Track(LogEvent.Rollback, RollCount);
        Track(LogEvent.Rollback, KuroInfo, KuroLevel, $"{kuroLevel:0}");
        Track(LogEvent.Rollback, KuroInfo, ArmyRank, RankName);
    }

    public void SetFiveRocks_Advertisement_Goldx2() => Track(Advertisement, Goldx2);

    public void SetFiveRocks_Advertisement_Dpsx2() => Track(Advertisement, Dpsx2);

    public void SetFiveRocks_Advertisement_Goblin() => Track(Advertisement, LogEvent.Goblin);

    public void SetFiveRocks_Advertisement_ShopFreeGold() => Track(Advertisement, ShopFreeGold);

    public void SetFiveRocks_Advertisement_SpecialQuestPlue() => Track(Advertisement, SpecialQuestPlue);

    public void SetFiveRocks_Advertisement_RollBackPlue() => Track(Advertisement, RollBackPlue);

    public void SetFiveRocks_Shop_NomalWeapon() => Track(Shop, NomalWeapon);

    public void SetFiveRocks_Shop_HighWeapon() => Track(Shop, HighWeapon);

    public void SetFiveRocks_Shop_FakeRollBack() => Track(Shop, FakeRollBack);

    public void SetFiveRocks_Shop_SingleShot() => Track(Shop, SingleShot);

    public void SetFiveRocks_Shop_ResetCooltime() => Track(Shop, ResetCooltime);

    public void SetFiveRocks_Shop_Blessed() => Track(Shop, Blessed);

    public void SetFiveRocks_Shop_SurportGold() => Track(Shop, SurportGold);

    public void SetFiveRocks_Boss_BossClear() => TrackBoss(ClearBoss);

    public void SetFiveRocks_Boss_BossFail() => TrackBoss(FailBoss);

    public void SetFiveRocks_Transmuter_DevilCoin(WeaponGrade grade, int cnt)
    {
        if (cnt > 0)
        {
            // The amount travels as the event's value, so 3 coins make one event of value 3. The
            // parameter is qualified because WeaponGrade also names the type of the argument.
            Track(Transmuter, DevilCoin, LogEvent.WeaponGrade, grade.ToString(), cnt);
        }
    }

    /// <summary>Option changes are not tracked.</summary>
    public void SetFiveRocks_Transmuter_ChangeOption(WeaponGrade grade) { }

    public void SetFiveRocks_BossRaid(RaidType type)
    {
        // The range relies on the order of RaidType: a type placed between the two ends is tracked
        // too, and one outside them is passed over.
        if (type is >= RaidType.BossRaid_Easy and <= RaidType.BossRaid_Expert)
        {
            Track(BossRaid, type, ArmyRank, RankName);
        }
    }

    private void TrackBoss(LogEvent outcome)
    {
        // A stage below 1 sends nothing. At stage 12 a win is sent as Boss, ClearBoss, Stage,
        // "12".
        if (UserBundle.Get_Stage() >= 1)
        {
            Track(Boss, outcome, Stage, $"{UserBundle.Get_Stage():0}");
        }
    }

    /// <summary>
    /// The name is a plain Enum so that a RaidType can be sent as well as a LogEvent. Without
    /// further arguments the event carries no parameter and counts as 1.
    /// </summary>
    private void Track(LogEvent category, Enum name, LogEvent? parameter = null, string? text = null, long value = 1) =>
        Service.Track(category.ToString(), name.ToString(), parameter?.ToString(), text, value);
}
