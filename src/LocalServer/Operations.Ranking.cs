/*
 * Keeps each user's best time of a season and derives the rest from it. RegisterTime writes the
 * times table, and ListRanks reads the ranks view over it for this week or the last.
 * PostRankRewards runs when mail is listed and turns finished seasons into mail through PostOnce,
 * with the same bands that Config tells the client.
 */
using System.Globalization;
using System.Text.Json;

namespace Tapward.LocalServer;

// The weekly time attack. One season follows the other without a break.
internal sealed partial class Operations
{
    private const int LargestPage = 100;

    private object Config()
    {
        var ranks = gifts.Bands.Select(band => new
        {
            rank_end = band.LastRank,
            rewards = band.Rewards.Select(reward => new { item_id = (int)reward.Item, item_count = reward.Count }),
        });
        // The bands travel as a JSON text inside the reply's JSON, so they are serialized here and
        // once more with the reply.
        NameValueEntry[] entries = [new("rank_rewards", JsonSerializer.Serialize(new { ranks }))];
        return new { ccfg_list = entries };
    }

    private HeroRankRegistResult RegisterTime(Call call)
    {
        var seconds = call.Number("play_time", 1, NetManager.LongestPlayTime);
        // With 90 stored, 80 replaces it, while 90 or 95 change nothing. An equal time thus keeps
        // its older set_at, which decides ties in the ranks view.
        var changed = store.Execute(
            "INSERT INTO times VALUES ($1, $2, $3, $4) "
                + "ON CONFLICT DO UPDATE SET seconds = $3, set_at = $4 WHERE $3 < seconds",
            call.Season, call.User, seconds, call.Now);
        return new HeroRankRegistResult { is_new_record = changed > 0, play_time = seconds };
    }

    private HeroRankWeekInfo ListRanks(Call call)
    {
        var week = (HeroRankWeekType)call.Number("rank_type", 0, 1);
        var season = week == HeroRankWeekType.Current ? call.Season : call.Season - 1;
        var size = call.Number("in_page", 1, LargestPage);
        // Without a time of the user's own, the default tuple gives rank 0 and 0 seconds; real
        // ranks start at 1.
        var own = store.Query(
            row => (Rank: row.GetInt32(0), Seconds: row.GetInt64(1)),
            "SELECT rank, seconds FROM ranks WHERE season = $1 AND user = $2",
            season, call.User).FirstOrDefault();
        // Pages count from 0, so page 2 of size 20 skips 40 rows. NicknameOf runs its own query
        // while this reader is open, which SQLite allows on one connection.
        var rows = store.Query(
            row => new HeroRankData
            {
                rank = row.GetInt32(0),
                play_time = row.GetInt64(1),
                nick_name = NicknameOf(row.GetString(2), call),

                // An id is all that it takes to speak as a user.
                user_id = row.GetString(2) == call.User ? call.User : "",
            },
            "SELECT rank, seconds, user FROM ranks WHERE season = $1 ORDER BY rank LIMIT $2 OFFSET $3",
            season, size, size * call.Number("page", 0, int.MaxValue));
        return new HeroRankWeekInfo
        {
            is_season = true,
            end_time = call.SeasonEnd,
            rank_type = week,
            my_rank = own.Rank,
            my_play_time = own.Seconds,
            rank_list = rows,
        };
    }

    private void PostRankRewards(Call call)
    {
        // The current season is left out because its ranks can still change.
        var results = store.Query(
            row => (Season: row.GetInt64(0), Rank: row.GetInt32(1)),
            "SELECT season, rank FROM ranks WHERE user = $1 AND season < $2 ORDER BY season",
            call.User, call.Season);
        foreach (var (season, rank) in results)
        {
            var text = string.Format(CultureInfo.InvariantCulture, gifts.RankMail.For(call), rank);
            // With bands that end at 1, 10 and 100, rank 7 takes the second. A rank beyond the
            // last band gets no mail, yet PostOnce still marks the season as settled.
            var rewards = Array.Find(gifts.Bands, band => rank <= band.LastRank)?.Rewards ?? [];
            PostOnce(call, $"season {season}", text, rewards);
        }
    }
}
