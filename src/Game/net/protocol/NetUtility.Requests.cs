/*
 * Builds the headers and the body of a request. Header values are checked first and then listed,
 * and the dictionary form is made from that same list. The parameters of a game request become
 * JSON, are encrypted if asked, and end as UTF-8 bytes; the form variant joins names and values
 * and applies no encryption. AddAddtionalBrivelData has to run before the body is built, because
 * the body is a snapshot of the dictionary.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using static Brivel.Network.Constants;

namespace Brivel.Network;

// What goes out: headers and bodies.
public static partial class NetUtility
{
    /// <summary>The cipher takes the key's letters as they are, so a capital makes another key.</summary>
    public static bool IsValidKey(string? key) => key is { Length: 32 } && key.All(char.IsAsciiHexDigitLower);

    public static List<KeyValuePair<string, string>> GetBrivelHeadersToNameValueCollection(
        GameInfo gameInfo, ClientData clientData, bool isEncrypted)
    {
        CheckBrivelHeaderData(gameInfo, clientData);
        // The channel goes out as its number, GooglePlay as 1, so the order of the enum is part of
        // the protocol.
        return
        [
            new(REQUEST_HEADER_GAME_ID, $"{gameInfo.GameID}"),
            new(REQUEST_HEADER_USER_UNIQUE_ID, clientData.UniqueID),
            new(REQUEST_HEADER_SERVICE_CHANNEL, $"{(int)clientData.Channel}"),
            new(REQUEST_HEADER_LOCALE, clientData.Locale),
            new(REQUEST_HEADER_CLIENT_VERSION, clientData.ClientVersion),
            new(REQUEST_HEADER_IS_ENCRYPTED, isEncrypted ? "true" : "false"),
        ];
    }

    public static Dictionary<string, string> GetBrivelHeadersToDictionary(
        GameInfo gameInfo, ClientData clientData, bool isEncrypted) =>
        new(GetBrivelHeadersToNameValueCollection(gameInfo, clientData, isEncrypted));

    /// <exception cref="ArgumentException">Names the first item that is missing. An empty text passes.</exception>
    public static void CheckBrivelHeaderData(GameInfo? gameInfo, ClientData? clientData)
    {
        // Arms are tried from the top, so only the first fault is reported, and game info comes
        // before client data. ServerUrl and SecretKey end up in no header, yet a null in either is
        // refused here as well.
        var fault = (gameInfo, clientData) switch
        {
            (null, _) => "Game info is null.",
            ({ ServerUrl: null }, _) => "Server url is null.",
            ({ GameID: < 1 }, _) => "Please specify Game ID.",
            ({ SecretKey: null }, _) => "Secret key is null.",
            (_, null) => "Client data is null.",
            (_, { UniqueID: null }) => "User unique id is null.",
            (_, { Channel: ServiceChannel.None }) => "Service channel info is null.",
            (_, { Locale: null }) => "Locale is null.",
            (_, { ClientVersion: null }) => "Client version is null.",
            _ => null,
        };
        if (fault is not null)
        {
            throw new ArgumentException(fault);
        }
    }

    public static string GetJsonDataString(Dictionary<string, object> args) =>
        JsonSerializer.Serialize(args, RecordJson.Options);

    /// <summary>
    /// Null parameters are sent as an empty object, so the plain body is the two bytes {} and not
    /// null.
    /// </summary>
    public static byte[]? GetBrivelPostParameter(
        Dictionary<string, object>? parameters, bool isEncrypted, string key) =>
        GetBrivelPostParameter(GetJsonDataString(parameters ?? []), isEncrypted, key);

    public static byte[]? GetBrivelPostParameter(string jsonDataString, bool isEncrypted, string key) =>
        BodyOf(isEncrypted ? GetEncryptValue(jsonDataString, key) : jsonDataString);

    public static void AddAddtionalBrivelData(Dictionary<string, object> parameters)
    {
        // A name that the caller already used, or a second call on the same dictionary, throws and
        // leaves the first value in place.
        if (!parameters.TryAdd(REQUEST_FIELD_CLIENT_TIME_MILLIS, TimeUtil.GetCurrentTimeMillis()))
        {
            throw new ArgumentException(
                $"[{REQUEST_FIELD_CLIENT_TIME_MILLIS}] is prefixed parameter. Please modify name.");
        }
    }

    /// <summary>Nothing is escaped: the caller passes values that are ready for a form.</summary>
    public static string GetPostDataString(Dictionary<string, object> postParams) => string.Concat(
        postParams.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}&")));

    /// <summary>
    /// With a=1 and b=2 the body is a=1&amp;b=2&amp; including the last ampersand; an empty
    /// dictionary gives null.
    /// </summary>
    public static byte[]? GetCommonPostParameter(Dictionary<string, object> parameters) =>
        BodyOf(GetPostDataString(parameters));

    private static byte[]? BodyOf(string text) => text.Length > 0 ? Encoding.UTF8.GetBytes(text) : null;
}
