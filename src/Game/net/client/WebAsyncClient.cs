/*
 * Runs an HTTP exchange on a pool thread and lets the owner follow it frame by frame. The short
 * DoRequest forms lead to the last one, which starts Send and yields until its task is done; the
 * owner then reads requestState. Send stores a failure in the RequestState that it was given.
 * Reset and Cancel signal the token and let go of that state, so a new exchange can start while
 * the old one is still ending.
 */
using System.Net.Http.Headers;
using System.Text;
using Headers = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, string>>;

namespace Brivel.Network;

/// <summary>Carries one HTTP exchange at a time on pool threads; its owner steps the routine once a frame.</summary>
public sealed class WebAsyncClient : IDisposable
{
    public const float TIMEOUT = 10;
    public const int MaxReplySize = 16 * 1024 * 1024;

    /// <summary>
    /// Shared by the instances, so Dispose leaves it open.
    /// </summary>
    private static readonly Lazy<HttpClient> Http = new(CreateClient);

    public RequestState? requestState;
    public bool isCanceled;

    private CancellationTokenSource? _timer;

    /// <summary>The input and output of the latest exchange. It never faults.</summary>
    public Task Exchange { get; private set; } = Task.CompletedTask;

    /// <summary>The platform shows that a body has gone out only by the start of the reply.</summary>
    public bool isRequestCompleted => requestState is { postData: null } || isResponseCompleted;

    public bool isResponseCompleted => requestState is { webResponse: not null } || isDownloadCompleted;

    /// <summary>
    /// The null test is needed because Exchange is also complete before the first request, and can
    /// be after a Reset.
    /// </summary>
    public bool isDownloadCompleted => requestState is not null && Exchange.IsCompleted;

    public IEnumerable<Wait> DoRequest(string url, float timeoutSecond) =>
        DoRequest(url, null, "GET", timeoutSecond, null, null);

    public IEnumerable<Wait> DoRequest(string url, float timeoutSecond, Headers? headers, byte[]? postParam) =>
        DoRequest(url, null, null, timeoutSecond, headers, postParam);

    public IEnumerable<Wait> DoRequest(string url, string? method, Headers? headers, byte[]? postParam) =>
        DoRequest(url, null, method, TIMEOUT, headers, postParam);

    public IEnumerable<Wait> DoRequest(
        string url, string? method, float timeoutSecond, Headers? headers, byte[]? postParam) =>
        DoRequest(url, null, method, timeoutSecond, headers, postParam);

    /// <summary>One attempt. Without a method it posts when there is a body.</summary>
    public IEnumerable<Wait> DoRequest(
        string url, string? contentType, string? method, float timeoutSecond, Headers? headers, byte[]? postParam)
    {
        // Runs at the first step, not at the call: a routine that nobody steps sends nothing.
        Reset();
        var startTime = TimeUtil.GetLocalCurrentTimeMillis();
        var state = requestState = new RequestState { postData = postParam };
        var abort = CreateTimer(timeoutSecond);
        // Compose runs inside Send's try block, so a malformed address or header ends up in
        // state.exception instead of being thrown at the owner.
        var exchange = Exchange = Task.Run(
            () => Send(state, () => Compose(url, contentType, method, headers, postParam), abort));
        do
        {
            yield return Wait.NextFrame;
        }
        while (!exchange.IsCompleted);

        // After a Reset or a newer request, _timer is no longer this exchange's own and must be
        // left alone.
        if (requestState == state)
        {
            StopTimer();
        }

        if (state.exception is null)
        {
            // Milliseconds become seconds: 1,500 gives 1.5. The time runs to the step that notices
            // the end, so it includes that wait.
            state.elaspedTime = (TimeUtil.GetLocalCurrentTimeMillis() - startTime) / 1000f;
        }
    }

    /// <summary>Drops the exchange. A late reply then fills only the record that was dropped with it.</summary>
    public void Reset()
    {
        // Cancelled before it is disposed of, since disposing alone would not stop the exchange.
        _timer?.Cancel();
        StopTimer();
        (requestState, isCanceled) = (null, false);
    }

    public void Cancel()
    {
        // Comes first because it clears isCanceled.
        Reset();
        isCanceled = true;
    }

    public void Dispose() => Reset();

    private static HttpClient CreateClient()
    {
        // Requests are rare, and a kept connection that the server has closed would fail one for nothing.
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            UseCookies = false,
            AllowAutoRedirect = false,
            PooledConnectionLifetime = TimeSpan.Zero,
            ActivityHeadersPropagator = null,
        };
        // Turns off the client's own time limit; the token from CreateTimer sets the deadline
        // instead.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private static HttpRequestMessage Compose(
        string url, string? contentType, string? method, Headers? headers, byte[]? body)
    {
        // With no method given, a null body makes a GET and any other makes a POST, even an empty
        // one.
        var request = new HttpRequestMessage(HttpMethod.Parse(method ?? (body is null ? "GET" : "POST")), url);
        foreach (var (name, value) in headers ?? [])
        {
            request.Headers.Add(name, value);
        }

        if (body is not null)
        {
            request.Content = new ByteArrayContent(body);
            request.Content.Headers.ContentType = contentType is null ? null : MediaTypeHeaderValue.Parse(contentType);
        }

        return request;
    }

    private static async Task Send(RequestState state, Func<HttpRequestMessage> compose, CancellationToken abort)
    {
        try
        {
            using var request = state.webRequest = compose();
            // Returns once the headers are in, which lets isResponseCompleted turn true before the
            // body has come.
            using var response = state.webResponse =
                await Http.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort);
            await response.Content.LoadIntoBufferAsync(MaxReplySize, abort);
            // Read before the status is checked, so the text of an error reply is kept too.
            state.responseBody = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(abort));
            if (!response.IsSuccessStatusCode)
            {
                state.exception = new BrivelNetworkException(
                    $"Error response from server. url:{request.RequestUri} status:{(int)response.StatusCode}");
            }
        }
        catch (Exception failure)
        {
            // Reset cancels the token as well, but it has then dropped this state, so the owner
            // meets this text only after a real timeout.
            state.exception = abort.IsCancellationRequested ? new TimeoutException("No answer in time.") : failure;
        }
    }

    /// <summary>
    /// A negative time is treated as 0, which expires at once. The deadline covers the headers and
    /// the body together.
    /// </summary>
    private CancellationToken CreateTimer(float seconds) =>
        (_timer = new CancellationTokenSource(TimeSpan.FromSeconds(Math.Max(0, seconds)), App.Host.Clock)).Token;

    private void StopTimer()
    {
        _timer?.Dispose();
        _timer = null;
    }
}
