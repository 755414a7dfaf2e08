/*
 * Turns a server reply into fields of the shared ServerData. HandleBrivelResponse is the way
 * through for an envelope: it decodes the body, reads the envelope, sets the clock, throws on any
 * status but OK, and then lets ParseBrivelResponseByApi pick the record type by operation. The
 * other overload of that method takes a bare page and stores it for Notice alone. A reply
 * overwrites the fields of its own kind and leaves the others as they were. CheckBrivelResponse
 * and ParseResponseCode examine the transport side and store nothing.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Brivel.Network.Constants;

namespace Brivel.Network;

// What comes back. Replies carry saves and user ids, so none is ever logged whole.
public static partial class NetUtility
{
    /// <summary>Decodes a reply, sets the server clock by it and stores its data.</summary>
    /// <exception cref="BrivelErrorException">The server refused.</exception>
    /// <exception cref="BrivelDataException">The server said yes, but what it sent cannot be read.</exception>
    /// <remarks>Any other exception is a reply that did not come from a server that speaks the protocol.</remarks>
    public static BrivelResponse HandleBrivelResponse(
        BrivelHttpApi api,
        RequestState requestState,
        ServerData serverData,
        string secretKey,
        bool isDebugMode,
        bool isEncrypted)
    {
        var text = ParseBrivelResponse(requestState, secretKey, isEncrypted);
        // Text that is the bare JSON word null deserializes to no object and raises the error
        // here, while malformed text already throws a JsonException inside Read.
        var response = RecordJson.Read<BrivelResponse>(text)
            ?? throw new BrivelNetworkException(StatusCode.ERROR, "Brivel response parsing failed.");
        Log.Info($"[NetUtility] Request parse success. api:{api} status:{response.status} size:{text.Length}");
        // The clock is set before the status is tested, so a refused reply still updates it.
        TimeUtil.SetServerTime(response.server_time, requestState.elaspedTime);
        if (response.status != StatusCode.OK)
        {
            throw new BrivelErrorException(response);
        }

        if (isDebugMode)
        {
            Log.Info($"[NetUtility] Request success:. api:{api} error:{response.status} {DescribeClocks()}");
        }

        // The status was OK, so the server has accepted the request. Wrapping whatever goes wrong
        // from here, a missing member as well as bad JSON, lets a caller tell this from a refusal
        // and from a reply that never decoded.
        try
        {
            ParseBrivelResponseByApi(api, response, serverData, isDebugMode);
        }
        catch (Exception failure)
        {
            throw new BrivelDataException(failure);
        }

        return response;
    }

    public static string ParseBrivelResponse(RequestState requestState, string secretKey, bool isEncrypted) =>
        GetDecryptValue(BodyOf(requestState), isEncrypted, secretKey);

    public static void ParseBrivelResponseByApi(
        BrivelHttpApi api, BrivelResponse brivelResponse, ServerData serverData, bool isDebugMode)
    {
        // The check comes before the switch, so an operation without a case needs a data member
        // too, although nothing of it is stored.
        var data = brivelResponse.data ?? throw Lacks(RESPONSE_FIELD_NAME_DATA);
        switch (api)
        {
            case BrivelHttpApi.GameConfig:
                serverData.gameConfig = Read<GameConfig>(data);
                serverData.gameConfig?.ccfg_list?.ForEach(entry => Log.Info(
                    $"[NetUtility] game-config - key:{ServerText.Clean(entry.key)} size:{entry.value?.Length}"));
                break;
            case BrivelHttpApi.GameNoticeCount:
                // Read strictly: a count that is missing, null or no int throws, and the old count
                // stays.
                serverData.gameNoticeCount = Member(data, RESPONSE_FIELD_NAME_NOTICE_COUNT).GetValue<int>();
                break;
            case BrivelHttpApi.UserDataGet:
                serverData.userData = Read<UserData>(data);
                break;
            case BrivelHttpApi.MessageList:
                serverData.messageInfo = Read<MessageInfo>(data);
                if (isDebugMode && serverData.messageInfo is { } mail)
                {
                    LogMail(mail);
                }

                break;
            case BrivelHttpApi.MessageReceive:
                serverData.receiveData = Read<ReceiveData>(data);
                break;
            case BrivelHttpApi.CouponRegist:
                serverData.couponInfo = ReadCoupon(data);
                break;
            case BrivelHttpApi.GameLoad:
                // A save_data that is null or empty counts as no save, so {"save_data":""} stores
                // null here and replaces any earlier save. One of another JSON kind throws, since
                // the field is marked Needed.
                serverData.saveData = Read<SaveData>(data) is { save_data.Length: > 0 } save ? save : null;
                break;
            case BrivelHttpApi.RankFame:
                serverData.rankFameData = Read<RankFameData>(data);
                break;
            case BrivelHttpApi.HeroGetNickName or BrivelHttpApi.HeroUpdateNickName:
                // The game reads the season from the ranking, so these two must be there but may hold anything.
                serverData.heroNickName = Member(data, "nick_name").GetValue<string>();
                // Member insists on presence, then the reading is lenient: an is_season of "yes"
                // becomes false. The end time goes through text, so 1700 and "1700" both give
                // 1700, and text that is no whole number gives 0.
                serverData.is_season = RecordJson.ReadOrDefault<bool>(Member(data, "is_season"));
                serverData.end_time = RecordJson.ParseOrZero<long>(Member(data, "end_time").ToString());
                break;
            case BrivelHttpApi.HeroRankRegist:
                serverData.heroRankRegistResult = Read<HeroRankRegistResult>(data);
                break;
            case BrivelHttpApi.HeroRankList:
                serverData.heroRankWeekInfo = Read<HeroRankWeekInfo>(data);
                break;
        }
    }

    /// <summary>Stores a reply that is a page and no envelope.</summary>
    public static void ParseBrivelResponseByApi(BrivelHttpApi api, string? responseData, ServerData serverData)
    {
        // An empty page is logged without an exception, and noticeData keeps its last value.
        if (string.IsNullOrEmpty(responseData))
        {
            Log.Error("[NetUtility] ParseBrivelResponseByApi() [ null == responseData ]");
        }
        else if (api == BrivelHttpApi.Notice)
        {
            Log.Warning($"[NetUtility] ParseBrivelResponseByApi() [ {api} :: SUCCESS ]");
            serverData.noticeData = new NoticeData { html = Encoding.UTF8.GetBytes(responseData) };
        }
    }

    public static StatusCode CheckBrivelResponse(RequestState requestState)
    {
        // Only the presence of the header is tested here, not its value.
        if (requestState.webResponse?.Headers.Contains(RESPONSE_HEADER_IS_ENCRYTPED) != true)
        {
            throw new BrivelNetworkException(
                StatusCode.ERROR, $"Server response header [{RESPONSE_HEADER_IS_ENCRYTPED}] is null.");
        }

        // Called for its exception on a null or empty body; the text itself is not used.
        BodyOf(requestState);
        return StatusCode.OK;
    }

    public static int ParseResponseCode(string statusLine)
    {
        // At least three pieces are required: "HTTP/1.1 404 Not Found" splits into five or fewer
        // by its spaces and gives 404, whereas "HTTP/1.1 404" has two and throws.
        if (statusLine.Split(' ') is not [_, var code, _, ..])
        {
            throw new FormatException("Invalid response status: " + statusLine);
        }

        return int.TryParse(code, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException("Invalid response code: " + code);
    }

    internal static string DescribeClocks() => string.Create(
        CultureInfo.InvariantCulture,
        $"last-server-time:{TimeUtil.GetServerTimeMillis()} local-time:{TimeUtil.GetLocalCurrentTimeMillis()} "
        + $"gap-with-server-time:{TimeUtil.GetGapWithServerTime().TotalMilliseconds}ms");

    private static void LogMail(MessageInfo mail)
    {
        Log.Info($"[NetUtility] message list received. reserve_time:{mail.reserve_time} count:{mail.Count}");
        mail.msg_list?.ForEach(entry => Log.Info(
            $"[NetUtility] message - id:{entry.id} msg:{ServerText.Clean(entry.msg)} item_code:{entry.item_code} "
            + $"amount:{entry.amount} dt_reg:{entry.dt_reg}"));
    }

    private static string BodyOf(RequestState requestState) => requestState.responseBody is { Length: > 0 } body
        ? body
        : throw new BrivelNetworkException(StatusCode.ERROR, "Server response is null.");

    private static CouponInfo? ReadCoupon(JsonNode data)
    {
        // CouponRegistResult has no Needed field, so unreadable data yields null and the method
        // returns null instead of throwing.
        var coupon = Read<CouponRegistResult>(data)?.coupon_result;
        if (coupon?.game_data is not { Length: > 0 } text)
        {
            return coupon;
        }

        // The game takes nothing from it, so a server that garbles it has still accepted the coupon.
        try
        {
            // The quotes may arrive with a backslash before each; removing it turns the text into
            // plain JSON. If parsing still fails, json_game_data stays null and the rest of the
            // coupon is kept.
            coupon.json_game_data = JsonNode.Parse(text.Replace("\\\"", "\"", StringComparison.Ordinal));
        }
        catch (JsonException)
        {
            Log.Warning($"[NetUtility] The coupon's game data is no JSON. size:{text.Length}");
        }

        return coupon;
    }

    private static T? Read<T>(JsonNode data) => RecordJson.Read<T>(data);

    /// <summary>
    /// A member that is absent and one that is JSON null fail alike.
    /// </summary>
    private static JsonNode Member(JsonNode data, string name) =>
        JsonUtil.TryGetValue(data, name, out var member) && member is not null ? member : throw Lacks(name);

    private static BrivelNetworkException Lacks(string name) => new($"Server response not contain [{name}] field.");
}
