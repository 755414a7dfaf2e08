/*
 * Feeds server replies, mail, coupons and push values to the model and checks what it makes of
 * them. The time attack tests depend on call order: Reply sets the season state, a rollback makes
 * an attack due, Init_AttackTime starts it and Set_AttackClear ends it. The other tests parse
 * small JSON texts and look at defaults, duplicates and malformed parts.
 */
using System.Text.Json.Nodes;

namespace Tapward.Tests.Model;

/// <summary>What the model makes of the server's replies and of push messages.</summary>
public sealed class ServerStateTests : ModelTest
{
    [Fact]
    public void Only_the_server_ends_a_time_attack()
    {
        BundleInit.Rollback();
        Reply(isSeason: true);
        WeekRankBundle.Init_AttackTime();
        var start = Box.Clock.GetUtcNow().ToUnixTimeSeconds();
        PlayFight(40);

        Restart(TimeSpan.FromMinutes(5));
        WeekRankBundle.Init_AttackTime();
        // The start time survives the restart, but the attack does not run until the server has
        // confirmed the season again.
        Assert.Equal((start, false), (UserBundle.Get_AttackTime_Start(), WeekRankBundle.Get_IsAttackTime()));

        Reply(isSeason: true);
        Assert.True(WeekRankBundle.Get_IsAttackTime());

        Reply(isSeason: false);
        WeekRankBundle.Init_AttackTime();
        Assert.Equal((0, false), (UserBundle.Get_AttackTime_Start(), WeekRankBundle.Get_IsAttackTime()));
    }

    [Fact]
    public void Each_rollback_opens_one_time_attack()
    {
        Reply(isSeason: true);
        for (var run = 0; run < 2; run++)
        {
            WeekRankBundle.Init_AttackTime();
            // Before the first rollback, and again after a cleared attack, Init_AttackTime starts
            // nothing.
            Assert.False(WeekRankBundle.Get_IsAttackTime());

            BundleInit.Rollback();
            WeekRankBundle.Init_AttackTime();
            Assert.True(WeekRankBundle.Get_IsAttackTime());
            WeekRankBundle.Set_AttackClear();
        }
    }

    [Fact]
    public void A_reset_starts_no_time_attack_until_the_recorded_rollback_count_is_passed()
    {
        Reply(isSeason: true);
        for (var run = 0; run < 3; run++)
        {
            BundleInit.Rollback();
        }

        WeekRankBundle.Init_AttackTime();
        WeekRankBundle.Set_AttackClear();
        // The key records the rollback count at the time of the clear, which is 3, and not the
        // number of attacks finished.
        Assert.Equal(3, Prefs.GetInt(WeekRankBundle.FinishedRunKey));

        BundleInit.Reset();
        Restart();
        Reply(isSeason: true);
        var started = new List<bool>();
        for (var run = 0; run < 4; run++)
        {
            BundleInit.Rollback();
            WeekRankBundle.Init_AttackTime();
            started.Add(WeekRankBundle.Get_IsAttackTime());
        }

        // The reset sets the rollback count back but leaves the recorded 3 in the preferences.
        // Counts 1, 2 and 3 do not exceed it, so the fourth rollback is the first to start an
        // attack.
        Assert.Equal([false, false, false, true], started);
    }

    [Fact]
    public void Reward_bands_run_on_across_values_and_stop_at_a_malformed_one()
    {
        Box.AllowError("malformed");
        WeekRankBundle.Init_GiftWeekData(new()
        {
            ccfg_list =
            [
                new("a", """{"ranks":[{"rank_end":1,"rewards":[{"item_id":3,"item_count":"500"}]}]}"""),
                new("b", """{"ranks":[{"rank_end":10,"rewards":[{"item_id":4,"item_count":20}]},{"rank_end":50}]}"""),
            ],
        });

        var bands = WeekRankBundle.Get_giftWeekList();
        // Each band starts one rank after the previous end, even across values: 1 ends the first,
        // so the next is 2~10. The entry ending at 50 has no rewards and is dropped with the
        // logged error allowed above.
        Assert.Equal([(0, "1"), (1, "2~10")], bands.Select(band => (band.giftIdx, band.range)));
        Assert.Equal([CoinKind.crystalCoin, CoinKind.None, CoinKind.None], bands[0].coinKind);
        Assert.Equal((500, 20), (bands[0].coinCnt[0], bands[1].coinCnt[0]));
    }

    [Fact]
    public void Mail_keeps_for_three_days_and_a_missing_list_gives_the_placeholder()
    {
        var sent = Box.Clock.GetUtcNow().AddHours(-73).ToUnixTimeSeconds();
        MessageBundle.Init_MessageData(RecordJson.Read<MessageInfo>(
            $$"""{"msg_list":[{"id":7,"item_code":9,"amount":2,"dt_reg":{{sent}},"unknown":1}]}""")!);
        var mail = MessageBundle.Get_MessageData(7);
        // Three days are 72 hours, so mail sent 73 hours ago has -1 hour left. It is still listed
        // after it has expired.
        Assert.Equal((CoinKind.ancientCoin, TimeSpan.FromHours(-1)), (mail.coinKind, mail.dt_expireDateTime));

        MessageBundle.Init_MessageData(RecordJson.Read<MessageInfo>("""{"msg_list":null}""")!);
        Assert.Equal(-1, Assert.Single(MessageBundle.Get_MessageData()).id);
    }

    [Fact]
    public void Reply_records_read_dates_and_numbers_from_text()
    {
        var user = RecordJson.Read<UserData>(
            """{"create_date":"2027-01-02 03:04:05","datas":[{"key":"a","value":"12"},{"key":"a","value":"1x"}]}""")!;

        Assert.Equal(new DateTime(2027, 1, 2, 3, 4, 5), user.create_date);
        // Get returns the first of two entries with the same key, 12. The second holds "1x", which
        // is no number and reads as 0.
        Assert.Equal((12, 0, false), (user.Get("a").GetIntValue(), user[1].GetIntValue(), user.Contains("b")));
    }

    [Fact]
    public void Coupons_and_fame_rows_read_the_json_that_they_carry_as_text()
    {
        var coupon = new CouponInfo { json_game_data = JsonNode.Parse("""{"a":"12","b":2.5,"c":null}""") };
        var row = new RankFameData.RankInfo { party_list = """{"3":{"lv":7},"1":{"wpn_id":9}}""" };

        // Reading 2.5 as a long gives 0 rather than a rounded value, and a null entry counts as
        // not present.
        Assert.Equal((12, 0), (coupon.GetGameDataIntValue("a"), coupon.GetGameDataLongValue("b")));
        Assert.Equal((2.5, false), (coupon.GetGameDataDoubleValue("b"), coupon.HasGameData("c")));
        Assert.Throws<KeyNotFoundException>(() => coupon.GetGameData("d"));
        Assert.Equal([(3, 7, 0), (1, 0, 9)], row.GetPartyList().Select(it => (it.Key, it.Value.lv, it.Value.wpn_id)));
    }

    [Fact]
    public void Push_gifts_take_only_finite_positive_crystals()
    {
        // Accepted values add up, 100 + 20 = 120. "1e999" overflows to infinity and is ignored
        // like the negative and unreadable ones.
        foreach (var value in new[] { "100", "-5", "NaN", "Infinity", "1e999", "many", "", "20" })
        {
            UserBundle.Set_FireGift("crystalCoin", value);
        }

        UserBundle.Set_FireGift("goldCoin", "7");
        Assert.Equal(120, UserBundle.fireCrystalCoin);
    }

    private static void Reply(bool isSeason) => WeekRankBundle.Init_WeekRank(new() { is_season = isSeason });
}
