/*
 * Sends a form to a given address through the same queue and WebAsyncClient as the game requests.
 * RequestCommon builds the body and queues SendCommonRequest, which OnFrame steps; it ends by
 * calling Finish, which runs the handler and then the request's own waiters. One pair of handlers
 * serves these requests, and it is looked up at the time of the report, so a pair set after asking
 * still applies.
 */
namespace Brivel.Network;

// Form requests to any address. They wait in the same queue, and their replies are handed over as they are.
public sealed partial class NetManager
{
    private OnCommonRequestSuccess? _OnCommonRequestSuccess;
    private OnCommonRequestError? _OnCommonRequestError;

    public delegate void OnCommonRequestSuccess(string url, string responseBody);

    public delegate void OnCommonRequestError(string url, StatusCode errorCode, string responseBody);

    /// <summary>The usual error handler of form requests.</summary>
    public static void LogCommonError(string url, StatusCode errorCode, string responseBody) =>
        Log.Error($"url:{url}\n- status:{errorCode}\n- body:{responseBody}");

    public void SetCommonRequestHandler(OnCommonRequestSuccess? onSuccess, OnCommonRequestError? onError) =>
        (_OnCommonRequestSuccess, _OnCommonRequestError) = (onSuccess, onError);

    /// <summary>
    /// The body is built at once, so later changes to args have no effect; null counts as no
    /// fields.
    /// </summary>
    public NetRequest RequestCommon(string url, Dictionary<string, object>? args) =>
        Enqueue(request => SendCommonRequest(request, url, NetUtility.GetCommonPostParameter(args ?? [])));

    private IEnumerable<Wait> SendCommonRequest(NetRequest request, string url, byte[]? body)
    {
        HandleRequestStart();
        foreach (var wait in request.IsCanceled ? [] : _webAsyncClient.DoRequest(url, timeoutSecond, _headers, body))
        {
            yield return wait;
        }

        var state = _webAsyncClient.requestState;
        // Tested first: CancelRequest also clears requestState, and the request would otherwise be
        // reported as ERROR.
        if (request.IsCanceled)
        {
            Fail(StatusCode.CANCELED, "[NetManager] request canceled.");
        }
        else if (state is { exception: null, responseBody: { } reply })
        {
            LogDebug(FormattableString.Invariant(
                $"[NetManager] Request successed. elasped-time:{state.elaspedTime}sec size:{reply.Length}"));
            request.Finish(StatusCode.OK, null, () => OnSuccess(url, reply));
        }
        else
        {
            Fail(StatusCode.ERROR, $"[NetManager] error:{state?.exception?.Message ?? "request-state is null"}");
        }

        void Fail(StatusCode status, string message) =>
            request.Finish(status, message, () => OnError(url, status, message));
    }

    private void OnSuccess(string url, string responseBody) => _OnCommonRequestSuccess?.Invoke(url, responseBody);

    private void OnError(string url, StatusCode errorCode, string message)
    {
        Log.Error($"[NetManager] Request error:. url:{url} error:{message}");
        // The third argument is the message made by SendCommonRequest, not the server's reply.
        _OnCommonRequestError?.Invoke(url, errorCode, message);
    }
}
