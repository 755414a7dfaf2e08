/*
 * Takes each HTTP request through fixed steps: find the route, decipher the body, take the user
 * from a header, parse the JSON, run the operation and encipher the reply. An unknown route gets a
 * bare 404, and a body that does not decipher or an unusable user header a bare 400. Later
 * refusals and database errors travel as a status inside an enciphered reply. The clock is read
 * once, so that the call and its reply share one instant.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Tapward.LocalServer;

/// <summary>Turns HTTP requests into calls. Only a body enciphered under the game key gets through.</summary>
internal sealed class Gateway(Operations operations, string key, TimeProvider clock, Action<string> logError)
{
    private const int LongestUserId = 128;

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>
    /// Turns the client's table of paths around, so that a path finds its API. Two APIs with the
    /// same path would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, BrivelHttpApi> Routes =
        BrivelHttpConstants.API_URL_LIST.ToDictionary(route => route.Value, route => route.Key);

    public async Task Serve(HttpContext http)
    {
        // The client puts two slashes before every path.
        var path = "/" + http.Request.Path.Value?.TrimStart('/');
        if (!HttpMethods.IsPost(http.Request.Method) || !Routes.TryGetValue(path, out var api))
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        using var reader = new StreamReader(http.Request.Body);
        var content = Decipher(await reader.ReadToEndAsync(http.RequestAborted));
        var headers = http.Request.Headers;
        // The list pattern wants exactly one header value, so a missing or repeated header fails,
        // as does an id of more than 128 characters.
        if (content is null
            || headers[Constants.REQUEST_HEADER_USER_UNIQUE_ID] is not [{ Length: <= LongestUserId } user])
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var now = clock.GetUtcNow();
        var isKorean = headers[Constants.REQUEST_HEADER_LOCALE] == "ko_KR";
        var body = Parse(content);
        // A body that did not parse becomes an empty object, because Refuse needs a call to choose
        // the language of its text.
        var call = new Call(user, isKorean, now.ToUnixTimeSeconds(), body ?? []);
        var reply = body is null ? operations.Refuse(StatusCode.ERROR_PARAM, call) : Answer(api, call);
        reply.server_time = now.ToUnixTimeMilliseconds();
        http.Response.Headers[Constants.RESPONSE_HEADER_IS_ENCRYTPED] = "true";
        var envelope = JsonSerializer.Serialize(reply, RecordJson.Options);
        await http.Response.WriteAsync(NetUtility.GetEncryptValue(envelope, key));
    }

    /// <summary>
    /// Operations turns a Refusal into a reply by itself; what is caught here is a database error,
    /// which is logged in detail but reaches the client as a bare status.
    /// </summary>
    private BrivelResponse Answer(BrivelHttpApi api, Call call)
    {
        try
        {
            return operations.Answer(api, call);
        }
        catch (SqliteException error)
        {
            logError($"The local server failed at {api}: {error.Message}");
            return operations.Refuse(StatusCode.ERROR_DB, call);
        }
    }

    /// <summary>Whoever enciphers under the key is answered in the protocol; anyone else is not.</summary>
    private byte[]? Decipher(string body)
    {
        try
        {
            return NetUtility.GetDecryptBytes(body, key);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or InvalidDataException)
        {
            return null;
        }
    }

    // A name given twice could mean either value, and half a character, escaped or as bytes, is no text: neither
    // reaches an operation.
    private static JsonObject? Parse(byte[] content)
    {
        try
        {
            // The cast gives null for sound JSON that is no object, such as [1], and that ends as
            // ERROR_PARAM too.
            var body = JsonNode.Parse(StrictUtf8.GetString(content), documentOptions: Strict) as JsonObject;
            return body is not null && IsWhole(body) ? body : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or DecoderFallbackException)
        {
            return null;
        }
    }

    /// <exception cref="InvalidOperationException">A name or a text holds half a character.</exception>
    private static bool IsWhole(JsonNode? node) => node switch
    {
        JsonObject members => members.All(member => IsWhole(member.Value)),
        JsonArray items => items.All(IsWhole),
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>() is not null,
        _ => true,
    };
}
