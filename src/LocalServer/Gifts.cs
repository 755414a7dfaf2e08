/*
 * Binds the JSON embedded in the assembly to nested records, which Operations reads for gifts,
 * rank bands and texts. A constructor value missing from the JSON fails Load instead of leaving a
 * null behind.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tapward.Core;

namespace Tapward.LocalServer;

/// <summary>The server's data file: what it gives away and what it says.</summary>
internal sealed record Gifts(
    Gifts.Parcel Welcome,
    Dictionary<string, Gifts.Parcel> Coupons,
    Gifts.Band[] Bands,
    Gifts.Wording RankMail,
    Gifts.Wording DefaultNickname,
    Dictionary<StatusCode, Gifts.Wording> Refusals)
{
    /// <summary>
    /// The web defaults match names without regard to case, and the converter accepts enum values
    /// by name.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static Gifts Load()
    {
        using var file = typeof(Gifts).Assembly.GetManifestResourceStream("gifts.json")!;
        return JsonSerializer.Deserialize<Gifts>(file, Format)!;
    }

    public sealed record Wording(string Ko, string En)
    {
        public string For(Call call) => call.IsKorean ? Ko : En;
    }

    public sealed record Reward(CoinKind Item, long Count);

    public sealed record Parcel(Wording Text, Reward[] Rewards);

    /// <summary>
    /// LastRank is inclusive. Bands must stand in ascending order, because the first one that fits
    /// is taken.
    /// </summary>
    public sealed record Band(int LastRank, Reward[] Rewards);
}
