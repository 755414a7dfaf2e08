/*
 * Plays the online features through the game's own screens, with a driver that clicks, types and
 * waits while the game talks to a local server. Tests check the texts shown and the saved
 * progress, often after a restart that simulates a crash or days away. ClaimAll empties the
 * mailbox and is the shared way of collecting what coupons, rankings and the first mail have paid.
 */
using Tapward.LocalServer;

namespace Tapward.Tests.Net;

public sealed class OnlinePlayTests
{
    [Fact]
    public void A_coupon_arrives_as_mail_and_each_pays_once()
    {
        using var game = GameDriver.InBattle(adjustHost: GameDriver.WithLocalServer());
        game.AllowError("ERROR_COUPON_ALREADY_USED");
        game.OpenSetting("Bt_Event_Coupon");
        game.Enter("goodnighttapwar");
        // These are 15 letters of a 16-letter code, so the button stays off.
        Assert.False(game.CanClick("Pop_Coupon/Bt_Event_Coupon"));

        // The first letter completes the code and the rest has to be cut off. That the capitals
        // below count as already used shows that this entry was accepted, and that case makes no
        // difference.
        game.Type("d and more");
        game.Click("Pop_Coupon/Bt_Event_Coupon");
        // The mask is up while the reply is outstanding, which blocks a second send.
        Assert.True(game.Get<Pop_Coupon>().btMask!.IsActive);
        game.WaitForServer();
        game.Click("Pop_CouponReceive/Ok");
        game.Enter("GOODNIGHTTAPWARD");
        game.PressKey(Key.Enter);
        game.WaitForServer();
        Assert.Contains("already used", game.TextOf("Pop_Coupon"));

        game.OpenMail();
        game.WaitForServer();
        Assert.Contains("sleepless smith\nRare weapon\nx\n1\nTime left: 2d 23h 59m", game.TextOf("SObj_MailBox"));
        // Two mails are due: the one that every new player here finds, and the weapon from the
        // coupon.
        ClaimAll(game, expected: 2);
        Assert.True(game.IsShown("Page_MailBox/Empty"));

        // After a crash only what was written to disk remains. An empty mailbox together with 20
        // crystals and a single weapon shows that the claims were saved, and none can be paid
        // again.
        game.Restart(crash: true);
        game.OpenMail();
        ClaimAll(game, expected: 0);
        Assert.Equal(20, UserBundle.Get_CrystalCoin());
        var weapon = Assert.Single(
            GameDataManager.instance.userSaveData._weaponHaveSaveData, slot => slot.weaponIdx > 0);
        Assert.InRange(weapon.weaponIdx, 60100, 60144);
    }

    [Fact]
    public void Loading_returns_to_the_moment_of_saving()
    {
        using var game = GameDriver.InBattle(adjustHost: GameDriver.WithLocalServer());
        game.OpenSetting("Bt_Event_Pop_Save");
        Assert.Contains("kept on this computer", game.TextOf("Pop_Save"));
        game.Wait(0.5);

        // This setter does not save, so the file is behind.
        UserBundle.Set_DevilCoin(123);
        var fight = UserBundle.Get_DungeonIdx();
        game.Click("Bt_Event_Save");
        // Both values are taken right after the click and before the reply, because the copy holds
        // the state at that moment.
        var (played, savedAt) = (UserBundle.Get_PlayTime(), game.Clock.GetUtcNow());
        game.WaitForServer();
        game.Click("Pop_ServerNotice/Ok");
        game.Back();

        // Coins and fight now differ from the copy, so loading has something to undo.
        UserBundle.Set_DevilCoin(5);
        game.WaitUntil(() =>
        {
            game.TapField();
            return UserBundle.Get_DungeonIdx() > fight;
        });
        // Makes the time since saving long enough to stand out in the check of the play time
        // below.
        game.Wait(60);
        game.OpenSetting("Bt_Event_Pop_Load");
        var playedSinceSaving = game.Clock.GetUtcNow() - savedAt;
        game.Click("Bt_Event_Load");
        game.WaitUntil(() => game.IsShown("Pop_ServerNotice"));

        Assert.Contains("is loaded", game.TextOf("Pop_ServerNotice"));

        // The time played before loading belongs to the record that the copy replaced.
        UserBundle.Add_PlayTime();
        // Had the time since saving stayed in the record, the difference would be close to all of
        // it, well over the half allowed here. The half leaves room for the moments played after
        // loading.
        Assert.InRange(UserBundle.Get_PlayTime() - played, 0, playedSinceSaving.Ticks / 2);
        Assert.Equal((123, fight), (UserBundle.Get_DevilCoin(), UserBundle.Get_DungeonIdx()));
        // The loaded copy must have reached the disk too, not just the memory.
        game.Restart(crash: true);
        Assert.Equal((123, fight), (UserBundle.Get_DevilCoin(), UserBundle.Get_DungeonIdx()));
    }

    [Fact]
    public void A_time_attack_is_ranked_under_the_nickname_and_rewarded_the_next_week()
    {
        using var game = GameDriver.InBattle(adjustHost: GameDriver.WithLocalServer(), arrange: () =>
        {
            var save = GameDataManager.instance.userSaveData;
            save.rollCount = 1;
            // The attempt began an hour ago, which is why the ranking below shows 1:00 and some
            // seconds.
            save.atTime = TimeUtil.GetCurrentTimeSeconds() - 3600;
            GameDriver.StartAtFight(500);
        });
        game.OpenSetting("Bt_Event_Nickname");
        Assert.False(game.CanClick("Pop_Nickname/Bt_Event_Nickname"));
        // This name has 14 characters and is cut to the 12 that the server accepts, as the next
        // notice shows.
        game.Enter("종을 울리는 쿠로와 친구들");
        game.Click("Pop_Nickname/Bt_Event_Nickname");
        game.WaitForServer();
        Assert.Contains("‘종을 울리는 쿠로와 친’", game.TextOf("Pop_Done_Nickname"));
        game.Back();

        game.WaitUntil(() =>
        {
            game.KillPack();
            return game.IsShown("Game_Toast") && game.TextOf("Game_Toast").Contains("new time attack record");
        });

        // Straight through the notice, before any of its replies.
        game.Click("Bt_Event_Ranking");
        // Called directly in the same frame as the click, so the page opens before it has data. It
        // must show no row until the replies arrive.
        game.Get<Page_TimeAttackOnNotice>().Bt_Event_Ranking();
        Assert.False(game.IsShown("SObj_ThisWeek"));
        game.WaitForServer();
        Assert.Matches(@"^1\n종을 울리는 쿠로와 친\n1:00:\d\d$", game.TextOf("SObj_ThisWeek"));
        Assert.Matches(@" 107 : 59 : \d\d$", game.Get<Page_WeekRanking>().txtSeasonTime.Value);
        game.OpenMail();
        // Clears the first mail now, so that the three claimed after the restart are the prizes
        // alone.
        ClaimAll(game, expected: 1);

        // The season had just under 108 hours left and five days are 120, so the restart lands in
        // the following week.
        game.Restart(away: TimeSpan.FromDays(5));
        game.OpenSeason();
        game.Click("Page_TimeAttackOnNotice/Bt_Event_Ranking");
        Assert.True(game.IsShown("Area_ThisWeek/Empty"));
        game.Click("Bt_Toggle_LastWeek");
        Assert.StartsWith("1\n종을", game.TextOf("SObj_LastWeek"));
        game.Click("Bt_Toggle_WeekGift");
        Assert.Equal("4~10\n50\nCrystals\n5\nDevil Coins", game.TextOf("SObj_WeekGift", 2));
        game.OpenMail();
        ClaimAll(game, expected: 3);
        // The 120 crystals are 20 from the first mail and 100 from the prize for first place.
        Assert.Equal((120, 20), (UserBundle.Get_CrystalCoin(), UserBundle.Get_DevilCoin()));
        game.OpenMail();
        ClaimAll(game, expected: 0);
    }

    /// <summary>
    /// The order of cases matters: the second sends the same coupon again and relies on the first
    /// having used it.
    /// </summary>
    [Fact]
    public void An_answer_that_comes_after_its_popup_has_closed_is_still_told()
    {
        using var game = GameDriver.InBattle(adjustHost: GameDriver.WithLocalServer());
        game.AllowError("ERROR_COUPON_ALREADY_USED");
        (string Button, string Text, string Told)[] cases =
        [
            ("Bt_Event_Coupon", "RINGTHEBELLAGAIN", "Coupon accepted!"),
            ("Bt_Event_Coupon", "RINGTHEBELLAGAIN", "You have already used this coupon."),
            ("Bt_Event_Nickname", "새벽종", "From now on you are ‘새벽종’!"),
        ];

        foreach (var (button, text, told) in cases)
        {
            game.OpenSetting(button);
            game.Enter(text);
            game.PressKey(Key.Enter);
            // Closes the popup before the reply can arrive, so the answer has to appear in a
            // general notice.
            game.Back();
            Assert.False(game.IsShown("Pop_Coupon") || game.IsShown("Pop_Nickname"));
            game.WaitForServer();
            game.WaitUntil(() => game.IsShown("Pop_ServerNotice"));

            Assert.Contains(told, game.TextOf("Pop_ServerNotice"));
            game.Click("Pop_ServerNotice/Ok");
        }

        Assert.Equal("새벽종", NetManager.Instance.GetHeroNickName());
    }

    [Theory]
    [InlineData(GameServer.DatabaseFileName)]
    [InlineData(GameServer.KeyFileName)]
    [InlineData(null)]
    public void Without_a_working_server_the_game_plays_on_and_the_screens_say_so(string? damagedFile)
    {
        var withServer = GameDriver.WithLocalServer();
        // A null file name means that no server is set up at all. Otherwise the damaged file is
        // written before the server starts, so the server meets it at startup.
        using var game = new GameDriver(damagedFile is null ? null : host =>
        {
            File.WriteAllText(Path.Combine(host.DataDir, damagedFile), new string('?', 200));
            return withServer(host);
        });
        game.AllowError("The local server could not start");
        game.EnterGame();
        game.Step(30);
        game.Back();

        game.OpenMail();
        game.WaitForServer();
        Assert.Contains("can't be reached", game.TextOf("Page_MailBox"));
        game.OpenSeason();
        Assert.Contains("can't be reached", game.TextOf("Page_TimeAttackOffNotice"));
        // A server that can't be reached must not be mistaken for a season that has ended, though
        // both lead to the same page.
        Assert.DoesNotContain("season is over", game.TextOf("Page_TimeAttackOffNotice"));
        game.Click("Page_TimeAttackOffNotice/Bt_Event_Ranking");
        Assert.True(game.IsShown("Area_ThisWeek/Offline"));
        game.OpenSetting("Bt_Event_Pop_Save");
        game.Click("Bt_Event_Save");
        game.WaitForServer();
        Assert.Contains("can't be reached", game.TextOf("Pop_ServerNotice"));
    }

    /// <summary>
    /// The expected count has to be exact, since any mail left over fails the last check. With 0 it
    /// merely checks that the mailbox is empty once the list has arrived.
    /// </summary>
    private static void ClaimAll(GameDriver game, int expected)
    {
        game.WaitForServer();
        for (var i = 0; i < expected; i++)
        {
            game.Click("Bt_Event_MailGet");
            game.Click("Bt_Event_Get");
            game.WaitForServer();
        }

        Assert.False(game.IsShown("SObj_MailBox"));
    }
}
