/*
 * Turns the reward bands in the server configuration into one flat list, which Init_GiftWeekData
 * clears and refills. Each configuration entry holds JSON with a ranks array, and ReadBand
 * converts one element at a time. ReadBand takes the index and first rank from the list built so
 * far, so a band must be added before the next is read, in ascending rank order.
 */
using System.Globalization;
using System.Text.Json;
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

// The ranking's reward bands, read from the server's game configuration.
public sealed partial class WeekRankBundle
{
    public const int coinTypeCnt = 3;

    private static readonly List<WeekGiftData> giftWeekList = [];

    public static void Init_GiftWeekData(GameConfig config)
    {
        giftWeekList.Clear();
        if (config.ccfg_list is null)
        {
            giftWeekList.Add(Reset_WeekGiftData());
            giftWeekList[0].giftIdx = 0;
            return;
        }

        foreach (var entry in config.ccfg_list)
        {
            try
            {
                using var json = JsonDocument.Parse(entry.GetStringValue() ?? "");
                foreach (var band in json.RootElement.GetProperty("ranks").EnumerateArray())
                {
                    giftWeekList.Add(ReadBand(band));
                }
            }
            catch (Exception failure) when (failure
                is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
            {
                // Bands read before the failure stay in the list; later entries are not read.
                Log.Error($"The ranking rewards in \"{entry.key}\" are malformed: {failure.Message}");
                return;
            }
        }
    }

    public static WeekGiftData Reset_WeekGiftData() => new()
    {
        giftIdx = -1,
        rangeStart = -1,
        rangeEnd = -1,
        range = "",
        notice = "Network Error",
        coinKind = Filled(CoinKind.None, coinTypeCnt),
        coinCnt = Filled(0.0, coinTypeCnt),
    };

    public static List<WeekGiftData> Get_giftWeekList() => giftWeekList;

    /// <summary>A band names only its last rank: it starts where the band before it ended.</summary>
    private static WeekGiftData ReadBand(JsonElement json)
    {
        var band = Reset_WeekGiftData();
        band.giftIdx = giftWeekList.Count;
        // Last ranks of 1, 3 and 10 give the ranges 1, 2~3 and 4~10. The count runs on across
        // configuration entries.
        band.rangeStart = giftWeekList.Count == 0 ? 1 : giftWeekList[^1].rangeEnd + 1;
        band.rangeEnd = json.GetProperty("rank_end").GetInt32();
        band.range = band.rangeStart == band.rangeEnd ? $"{band.rangeEnd}" : $"{band.rangeStart}~{band.rangeEnd}";

        // Rewards past the third are dropped, and unused slots keep None and 0.
        var rewards = json.GetProperty("rewards").EnumerateArray().Take(coinTypeCnt);
        foreach ((var slot, var reward) in rewards.Index())
        {
            // ToString lets the count arrive as a JSON number or as a quoted one.
            var amount = reward.GetProperty("item_count").ToString();
            band.coinKind[slot] = (CoinKind)reward.GetProperty("item_id").GetInt32();
            band.coinCnt[slot] = double.Parse(amount, CultureInfo.InvariantCulture);
        }

        return band;
    }
}
