/*
 * Takes the game from the battle scene through the gate into a raid and back, and checks tickets,
 * rewards, blows and what survives a quit or a crash. A raid begins with EnterRaid, or with
 * OpenGate and then ChooseRaid; FellBoss and GiveUp end it, and BlowsIn counts hits on the way.
 * Rewards, times and hit points are read from the tables through Balance. Scene.Name tells whether
 * the player is in the raid or back in the battle.
 */
using static Tapward.Core.RaidType;

namespace Tapward.Tests.Battle;

public sealed class RaidTests
{
    /// <summary>
    /// A row's button for entering. It is missing once that raid is won today, or when no entry is
    /// left.
    /// </summary>
    private const string Entry = "SObj_Raid/Bt_Event_GotoRaid";

    private static RaidRecord Easy => Balance.Raid(BossRaid_Easy);

    [Theory]
    [InlineData(BossRaid_Easy)]
    [InlineData(BossRaid_Nomal)]
    [InlineData(BossRaid_Hard)]
    public void A_win_is_paid_and_closed_in_the_same_save(RaidType type)
    {
        using var game = GameDriver.InBattle();
        // Raids pay in different coins, so the balance is read for the kind that this one gives.
        var (coin, reward) = (Balance.Raid(type).coinKind, Balance.Raid(type).coinCnt);
        var before = Wallet.Balance(coin);
        game.EnterRaid(type);

        FellBoss(game);
        game.Click("Page_TalkRaid/Bt_Event_Skip");
        Assert.Contains($"x {reward}", game.TextOf("Pop_Raid_Success"));
        // Crashes before the result is confirmed, so reward, ticket and closed raid must have been
        // saved by the win itself.
        game.Restart(crash: true);

        Assert.Equal((before + reward, 2), (Wallet.Balance(coin), UserBundle.Get_RaidCnt()));
        game.OpenGate();
        Assert.Contains("Won today", game.TextOf("SObj_Raid", (int)type));
        // The raid just won has lost its button, while the other four keep theirs.
        Assert.Equal(4, GameDriver.FindAll(Entry).Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_closes_the_give_up_question_and_pays_even_if_the_game_ends_during_the_talk(bool crash)
    {
        using var game = GameDriver.InBattle();
        var before = UserBundle.Get_CrystalCoin();
        game.EnterRaid(BossRaid_Easy);
        // Leaves the question open while the boss falls, so the win has to close it and bring up
        // the talk.
        game.Click("Bt_Event_GiveUp");

        FellBoss(game);

        Assert.False(game.IsShown("Pop_Raid_GiveUp"));
        Assert.True(game.CanClick("Page_TalkRaid/Bt_Event_Skip"));
        game.Restart(crash: crash);
        Assert.Equal(
            (before + Easy.coinCnt, true), (UserBundle.Get_CrystalCoin(), UserBundle.Get_RaidClear(BossRaid_Easy)));
    }

    [Fact]
    public void The_click_that_gives_up_does_not_fell_the_boss()
    {
        using var game = GameDriver.InBattle();
        game.EnterRaid(BossRaid_Easy);
        game.Click("Bt_Event_GiveUp");
        // Held in a local because its hit points are read again after the scene has changed.
        var raid = game.Raid;
        // Leaves one hit point, so that the click below would fell the boss if it also counted as
        // a tap on the field.
        raid.SetHP_Attacked(raid.curHp - 1);

        game.Click("Pop_Raid_GiveUp/Bt_Event_GoInGame");

        Assert.Equal(("InGame", 1), (Scene.Name, raid.curHp));
    }

    [Fact]
    public void The_clock_runs_out_behind_the_question_and_the_loss_costs_only_the_ticket()
    {
        using var game = GameDriver.InBattle();
        var before = UserBundle.Get_CrystalCoin();
        game.EnterRaid(BossRaid_Easy);
        Assert.Equal($"{Easy.time}", game.TextOf("GameUI_Raid/Time"));

        game.Click("Bt_Event_GiveUp");
        // Stops half a second before the end to show that the fight still runs behind the open
        // question; the next two seconds carry it past zero.
        game.Wait(Easy.time - 0.5);
        Assert.True(game.Raid.isReady);
        game.Wait(2);
        Assert.Equal("0", game.TextOf("GameUI_Raid/Time"));
        // A tap after the time is up must not alter the result.
        game.TapField();
        game.Click("Page_TalkRaid/Bt_Event_Skip");
        game.Click("Pop_Raid_Failed/Bt_Event_Fail");

        Assert.Equal("InGame", Scene.Name);
        // One of three tickets is spent, no crystals are gained or lost, and the raid stays open
        // for another try.
        Assert.Equal(
            (before, 2, false),
            (UserBundle.Get_CrystalCoin(), UserBundle.Get_RaidCnt(), UserBundle.Get_RaidClear(BossRaid_Easy)));
    }

    [Fact]
    public void The_back_key_skips_the_talk_toggles_the_question_and_confirms_the_result()
    {
        using var game = GameDriver.InBattle();
        game.OpenGate();
        game.ChooseRaid(BossRaid_Easy);
        game.Step();

        game.Back();
        game.Back();
        // The talk is gone, yet a tap this early must leave the boss at full hit points.
        game.TapField();
        Assert.Equal((false, Easy.raidHp), (game.Pages.Get_IsOpen_Page(), game.Raid.curHp));

        game.Wait(1);
        game.Back();
        Assert.True(game.IsShown("Pop_Raid_GiveUp"));
        game.Back();
        Assert.False(game.Pages.Get_isPageOpen());

        FellBoss(game);
        // The first press skips the closing talk and shows the result; the second confirms it and
        // returns to the battle.
        game.Back();
        Assert.True(game.IsShown("Pop_Raid_Success"));
        game.Back();
        Assert.Equal("InGame", Scene.Name);
    }

    [Fact]
    public void Two_fresh_taps_a_frame_count_and_a_full_gauge_lets_a_held_finger_attack_until_it_is_empty()
    {
        using var game = GameDriver.InBattle();
        game.EnterRaid(BossRaid_Easy);
        var (kuro, blow) = (game.Raid.kuroAI, HeroBundle.Get_TouchDamage());
        // Rules out critical hits, so that every blow costs the boss the same amount.
        Array.Fill(HeroBundle.Get_CriticalAry(), -1);
        game.WaitUntil(() => kuro.tempTime == 0);

        Finger[] fingers = [Finger.Left, Finger.Right, Finger.Space];
        // All three fingers go down in one frame, but only two blows count. Holding them for the
        // rest of the three steps adds none, as the gauge is not full yet.
        Array.ForEach(fingers, finger => Input.Press(finger, Input.FieldAim));
        game.Step(3);
        Assert.Equal(40, kuro.autoCnt);
        Assert.Equal(Easy.raidHp - (2 * blow), game.Raid.curHp);
        Array.ForEach(fingers, finger => Input.Release(finger, Input.FieldAim));

        // Taps until the gauge is full. The cap of 60 keeps a gauge that never fills from looping
        // for ever.
        for (var taps = 0; taps < 60 && !kuro.isAutoTime; taps++)
        {
            game.TapField();
        }

        Input.Press(Finger.Left, Input.FieldAim);
        // With a full gauge the held finger strikes in every single frame. After two more seconds
        // the gauge has run out, and the same finger, still down, does nothing.
        Assert.Equal(180, BlowsIn(game, frames: 180));
        Assert.Contains("HOLD", game.TextOf("Area_AutoGage"));
        game.Wait(2);
        Assert.Equal(0, BlowsIn(game, frames: 30));
        Assert.DoesNotContain("HOLD", game.TextOf("Area_AutoGage"));
    }

    [Fact]
    public void Blows_follow_the_critical_cycle_and_a_running_skill_is_left_behind()
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            GameDriver.SetOwnLevel(20);
            GameDriver.LearnSkills();
        });
        var (plain, critical) = (HeroBundle.Get_TouchDamage(), HeroBundle.Get_CriticalDamage());
        UserSkillHaveBundle.Set_IsFightingShout(true);
        HeroBundle.Set_CombatValues();
        // Proves that the shout did raise the damage; without that, the plain figures expected in
        // the raid would show nothing.
        Assert.True(HeroBundle.Get_TouchDamage() > plain);
        game.EnterRaid(BossRaid_Nomal);
        Array.Fill(HeroBundle.Get_CriticalAry(), 1);

        game.TapField(3);

        // Of three taps the third is critical. The other two do the damage measured before the
        // shout, so its boost did not come along into the raid.
        Assert.Equal(Balance.Raid(BossRaid_Nomal).raidHp - (2 * plain) - critical, game.Raid.curHp);
        Assert.Equal(3, game.Get<FxCanvas>().Node.GetAll<Fx_HitPoint>().Count());
    }

    [Fact]
    public void A_day_has_three_free_entries_and_one_for_crystals()
    {
        // One crystal short of the price of 29, so that the purchase is first refused.
        using var game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(28));
        // Giving up does not return the ticket, so three rounds use up the day's free entries.
        for (var i = 0; i < 3; i++)
        {
            game.EnterRaid(BossRaid_Expert);
            GiveUp(game);
        }

        game.OpenGate();
        // Only the raids have content, so no row of tabs is offered.
        string[] tabs = ["Raid", "Dungeon", "Story"];
        Assert.DoesNotContain(true, tabs.Select(tab => game.IsShown("Bt_Toggle_" + tab)));
        Assert.Contains("Refill in 11:59:", game.TextOf("SObj_Time"));
        game.ChooseRaid(BossRaid_Hard);
        game.Click("Bt_Event_InRaidCrystal");
        game.Click("Pop_LessCoin/Ok");
        // The refusal must take neither crystals nor an entry.
        Assert.Equal((28, 0), (UserBundle.Get_CrystalCoin(), UserBundle.Get_RaidCnt()));

        UserBundle.Set_CrystalCoin(29);
        game.ChooseRaid(BossRaid_Hard);
        game.Click("Bt_Event_InRaidCrystal");
        Assert.Equal(Balance.Raid(BossRaid_Hard).raidHp, game.Raid.maxHp);
        game.Restart(crash: true);
        game.OpenGate();
        // The count goes below zero to record that the paid entry is used as well: at 0 it could
        // still be bought, at -1 the buttons are gone.
        Assert.Equal((0, -1), (UserBundle.Get_CrystalCoin(), UserBundle.Get_RaidCnt()));
        Assert.False(game.IsShown(Entry));

        // Calls the handler directly, since no button is left to click. It has to refuse by
        // itself.
        game.Get<SObj_Raid>().Bt_Event_GotoRaid();
        game.Step();
        Assert.Equal("InGame", Scene.Name);

        game.Restart(away: TimeSpan.FromDays(1));
        game.OpenGate();
        Assert.Contains("today: 3", game.TextOf("SObj_Time"));
    }

    [Fact]
    public void Two_entries_in_one_frame_take_one_ticket()
    {
        using var game = GameDriver.InBattle();
        game.OpenGate();
        var gate = game.Get<Area_Raid>();

        // Runs both entries inside one callback, before the scene can change between them. The
        // first row wins, which is why Easy is expected and only one of three tickets is gone.
        gate.After(0, () => gate.Node.GetAll<SObj_Raid>().Take(2).ToList().ForEach(row => row.Bt_Event_GotoRaid()));
        game.Step(2);

        Assert.Equal(("InRaid", 2, BossRaid_Easy), (Scene.Name, UserBundle.Get_RaidCnt(), game.Raid.raidData.raidType));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Midnight_refills_a_gate_that_was_left_open_before_anything_is_spent(int ticketsLeft)
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            // The reset comes first, as it would otherwise undo the values set after it.
            UserBundle.Reset_Raid();
            UserBundle.Set_RaidCnt(ticketsLeft);
            UserBundle.Set_RaidClear(BossRaid_Nomal, true);
            UserBundle.Set_CrystalCoin(100);
        });
        game.OpenGate();
        // Without a ticket this brings up the offer to pay with crystals, which then stays open
        // past midnight.
        if (ticketsLeft == 0)
        {
            game.ChooseRaid(BossRaid_Easy);
        }

        // The refill is a little under twelve hours away, so 13 hours reach into the next day.
        game.Clock.Advance(TimeSpan.FromHours(13));
        if (ticketsLeft == 0)
        {
            game.Click("Bt_Event_InRaidCrystal");
        }

        // The click on the old offer must only refill the gate, which leaves the raid still to be
        // chosen. Three new tickets less this entry make 2, and the 100 crystals stay whole.
        game.ChooseRaid(BossRaid_Easy);

        Assert.Equal(("InRaid", 2, 100), (Scene.Name, UserBundle.Get_RaidCnt(), UserBundle.Get_CrystalCoin()));
        Assert.False(UserBundle.Get_RaidClear(BossRaid_Nomal));
    }

    [Theory]
    [InlineData(8, "give up")]
    [InlineData(10, "give up")]
    [InlineData(8, "quit")]
    [InlineData(8, "crash")]
    public void The_fight_that_was_left_is_resumed(int fight, string way)
    {
        using var game = GameDriver.InBattle(arrange: () => GameDriver.StartAtFight(fight));
        game.Wait(3);
        var pack = Pack();
        game.EnterRaid(BossRaid_Expert);

        if (way == "give up")
        {
            GiveUp(game);
        }
        else
        {
            // Only a quit banks the minutes spent in the raid, which shows that it saved there.
            var before = UserBundle.Get_PlayTime();
            game.Clock.Advance(TimeSpan.FromMinutes(10));
            game.Restart(crash: way == "crash");
            Assert.Equal(way == "quit", UserBundle.Get_PlayTime() - before >= TimeSpan.FromMinutes(10).Ticks);
        }

        game.Wait(3);
        // Two empty packs would also be equal, so the pack must be shown to hold something.
        Assert.NotEmpty(pack);
        // The stored index runs one ahead of the number given to StartAtFight: fight 8 reads as 9.
        Assert.Equal(fight + 1, UserBundle.Get_DungeonIdx());
        Assert.Equal(pack, Pack());

        // Lists the enemies' indices and not their nodes, because leaving the raid builds the pack
        // anew.
        static List<int> Pack() => [.. GameMgr.enemyList.Select(enemy => enemy.Require<EnemyBaseData>().enemyIdx)];
    }

    /// <summary>
    /// Takes the boss down to one hit point and leaves the last blow to a real tap, so the win
    /// comes about as it does in play. The fight must already accept taps; if not, the check on the
    /// bar fails here.
    /// </summary>
    private static void FellBoss(GameDriver game)
    {
        game.Raid.SetHP_Attacked(game.Raid.curHp - 1);
        game.TapField();
        Assert.StartsWith("ENEMY HP : 0 / ", game.TextOf("Area_Hp_Raid"));
    }

    private static void GiveUp(GameDriver game)
    {
        game.Click("Bt_Event_GiveUp");
        game.Click("Pop_Raid_GiveUp/Bt_Event_GoInGame");
        // Gives the change of scene time to finish, so that callers can go straight on in the
        // battle.
        game.Step(2);
    }

    /// <summary>
    /// Steps the game once per frame and counts the frames in which the boss lost hit points.
    /// Several blows in one frame count as one, so the result is never more than the number of
    /// frames.
    /// </summary>
    private static int BlowsIn(GameDriver game, int frames) => Enumerable.Range(0, frames).Count(_ =>
    {
        var before = game.Raid.curHp;
        game.Step();
        return game.Raid.curHp < before;
    });
}
