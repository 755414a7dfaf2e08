/*
 * Runs the request queue and holds the connection settings. Enqueue pairs a NetRequest with a
 * routine, and OnFrame steps the routine at the head once a frame, so the others wait until it has
 * ended. SendBrivelRequest sends through the WebAsyncClient, ReadReply turns the reply into a
 * status, and Finish reports to the handlers given to Init. Init must come before the game
 * requests, as their headers are taken when they are asked for. With a local server nothing is
 * stepped until its address task has completed.
 */
namespace Brivel.Network;

/// <summary>
/// The client of the game server. Requests go out one at a time in the order asked, are never repeated, and are each
/// reported exactly once, on a later frame.
/// </summary>
public sealed partial class NetManager : Component
{
    public const int GameId = 2;

    public static NetManager? ms_instance;

    public GameInfo gameInfo = new(GameId, "");
    public ClientData? clientData;
    public ServerData serverData = new();
    public bool isDebugMode;
    public bool isEncrypted = true;
    public float timeoutSecond = 45;

    /// <summary>
    /// The head is the request under way. It stays here until its routine has ended, so IsIdle is
    /// still false inside its handler.
    /// </summary>
    private readonly Queue<(NetRequest Request, IEnumerator<Wait> Steps)> queue = [];
    private readonly WebAsyncClient _webAsyncClient = new();
    private List<KeyValuePair<string, string>>? _headers;
    private ILocalServer? localServer;
    private LogWriter? _logWriter;
    private OnBrivelRequestSuccess? _OnBrivelRequestSuccess;
    private OnBrivelRequestError? _OnBrivelRequestError;

    public delegate void OnBrivelRequestSuccess(BrivelHttpApi api);

    /// <summary>The message is null whenever the status is ERROR.</summary>
    public delegate void OnBrivelRequestError(BrivelHttpApi api, StatusCode errorCode, string? message);

    public static NetManager Instance
    {
        get
        {
            if (!ms_instance.IsAlive())
            {
                // Assigned before the node joins the scene, so code that asks for Instance
                // meanwhile gets this one and makes no second.
                ms_instance = new NetManager();
                Scene.Add(new Node("BrivelNetManager") { KeepAcrossScenes = true }.Having(ms_instance));
            }

            return ms_instance;
        }
    }

    /// <summary>Whether the server is the one on this computer.</summary>
    public bool IsLocal => localServer is not null;

    /// <summary>Whether no request is waiting or under way.</summary>
    public bool IsIdle => queue.Count == 0;

    /// <summary>The input and output of the latest request.</summary>
    public Task Exchange => _webAsyncClient.Exchange;

    private bool HasServer => gameInfo.ServerUrl.Length > 0;

    /// <summary>May be called again, as after a sign-in; queued requests keep the identity they had.</summary>
    public void Init(
        string uniqueId,
        ServiceChannel channel,
        string version,
        OnBrivelRequestSuccess? onSuccess,
        OnBrivelRequestError? onError)
    {
        // Both flags are set first, since the headers and the log writer's Init read isEncrypted.
        isEncrypted = BrivelDefine.MODE == BrivelDefine.eMode.RELEASE;
        isDebugMode = !isEncrypted;
        InitUserInfo(uniqueId, channel, version);
        (_OnBrivelRequestSuccess, _OnBrivelRequestError) = (onSuccess, onError);
        LogDebug("[NetManager] initialized.");

        _logWriter = Scene.FindFirst<LogWriter>();
        if (_logWriter is { useLog: true })
        {
            _logWriter.Init(this);
        }
    }

    public void InitUserInfo(string uniqueId, ServiceChannel channel, string version)
    {
        clientData = new ClientData(uniqueId, channel, LanguageBundle.Get_LanguageKind_forNetMgr(), version);
        _headers = NetUtility.GetBrivelHeadersToNameValueCollection(gameInfo, clientData, isEncrypted);
    }

    /// <summary>
    /// The body is built from args only when the request's turn comes, so the caller must leave the
    /// dictionary unchanged until then; the headers are fixed at once.
    /// </summary>
    public NetRequest RequestBrivel(BrivelHttpApi api, Dictionary<string, object>? args = null) =>
        Enqueue(request => SendBrivelRequest(request, api, args, _headers));

    /// <summary>Ends the request under way and those that wait; each is reported as cancelled.</summary>
    public void CancelRequest()
    {
        _webAsyncClient.Cancel();
        // Marking is enough for the waiting requests: each still takes its turn in OnFrame, sends
        // nothing and reports CANCELED. No handler runs in this loop, so the queue cannot change
        // under it.
        foreach (var (request, _) in queue)
        {
            request.IsCanceled = true;
        }
    }

    public void AddLogToSend(string category, string type, long value) =>
        AddLogToSend(new BrivelLog(category, type, value));

    public void AddLogToSend(BrivelLog log)
    {
        // The writer is looked up in Init; a record that comes while there is none is dropped.
        if (_logWriter is null)
        {
            Log.Info("vexo _logWriter == null");
        }

        _logWriter?.AddLogToSend(log);
    }

    /// <summary>What keeps every request from going out, if anything does.</summary>
    internal string? FindObstacle() =>
        !HasServer ? "there is no server."
        : !Uri.TryCreate(gameInfo.ServerUrl, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https") ? "the server address is malformed."
        : !NetUtility.IsValidKey(gameInfo.SecretKey) ? "the game key is missing or malformed."
        : null;

    protected override void OnWake()
    {
        var address = BrivelDefine.MODE == BrivelDefine.eMode.RELEASE
            ? BrivelDefine.RELEASE_SERVER_ADDRESS
            : BrivelDefine.DEVELOP_SERVER_ADDRESS;
        // Without a fixed address the local server is looked up, and ServerUrl stays empty until
        // OnFrame can read it.
        localServer = address is null ? App.Service<ILocalServer>() : null;
        var key = IsLocal ? localServer!.Key : App.Setting(BrivelDefine.KeySetting);
        gameInfo = new GameInfo(GameId, key ?? "") { ServerUrl = address ?? "" };
    }

    protected override void OnFrame()
    {
        if (localServer is not null && !HasServer)
        {
            if (!localServer.Address.IsCompleted)
            {
                return;
            }

            // Result does not block, as the task has completed. A null leaves the URL empty, and
            // the queue then runs on, so that its requests fail with an obstacle instead of
            // waiting for ever.
            gameInfo.ServerUrl = localServer.Address.Result ?? "";
        }

        if (queue.TryPeek(out var head) && !head.Steps.MoveNext())
        {
            HandleRequestDone();
        }
    }

    protected override void OnDestroy() => _webAsyncClient.Dispose();

    private void HandleRequestStart() => _webAsyncClient.Reset();

    private void HandleRequestDone() => queue.Dequeue();

    private NetRequest Enqueue(Func<NetRequest, IEnumerable<Wait>> send)
    {
        var request = new NetRequest();
        // The extra first step means that sending starts on the second step at the earliest. Even
        // a request that meets an obstacle reports only then, which gives the caller time to add a
        // Then action.
        queue.Enqueue((request, send(request).Prepend(Wait.NextFrame).GetEnumerator()));
        return request;
    }

    private IEnumerable<Wait> SendBrivelRequest(
        NetRequest request,
        BrivelHttpApi api,
        Dictionary<string, object>? args,
        List<KeyValuePair<string, string>>? headers)
    {
        // Without this, a request stopped by an obstacle would be judged by the reply of the one
        // before it.
        HandleRequestStart();
        var obstacle = headers is null ? "the client is not initialised." : FindObstacle();
        if (obstacle is null && !request.IsCanceled)
        {
            var url = gameInfo.ServerUrl + BrivelHttpConstants.API_URL_LIST[api];
            var body = NetUtility.GetBrivelPostParameter(
                args, isEncrypted && api != BrivelHttpApi.Notice, gameInfo.SecretKey);
            foreach (var wait in _webAsyncClient.DoRequest(url, timeoutSecond, headers, body))
            {
                yield return wait;
            }
        }

        // The order of the cases matters: cancelling also clears the state, so a cancelled request
        // would otherwise fall to the last case and end as ERROR. That last case covers an
        // obstacle, where the state is null, as well as a failed exchange.
        var (status, message, isUnreadable) = _webAsyncClient.requestState switch
        {
            _ when request.IsCanceled => (StatusCode.CANCELED, null, false),
            { exception: null } state => ReadReply(api, state),
            var state => (
                StatusCode.ERROR, $"[NetManager] Request error:{obstacle ?? state?.exception?.Message}", false),
        };
        if (status == StatusCode.OK)
        {
            request.Finish(status, null, () => OnSuccess(api));
        }
        else
        {
            // The text of an ERROR goes to the log through OnError but not to the caller; a
            // refusal's text reaches both.
            var told = status == StatusCode.ERROR ? null : message;
            request.Finish(status, told, () => OnError(api, status, message), isUnreadable);
        }
    }

    private (StatusCode, string?, bool IsUnreadable) ReadReply(BrivelHttpApi api, RequestState state)
    {
        LogDebug($"[NetManager] Request successed. size:{state.responseBody?.Length}");
        try
        {
            NetUtility.HandleBrivelResponse(api, state, serverData, gameInfo.SecretKey, isDebugMode, isEncrypted);
            return (StatusCode.OK, null, false);
        }
        catch (BrivelErrorException refusal)
        {
            return (refusal.response.status, refusal.response.error, false);
        }
        catch (Exception failure)
        {
            // Other exceptions also end as ERROR but without this mark. Finish sets the same mark
            // when the handler of a success throws.
            var isUnreadable = failure is BrivelDataException;
            return (StatusCode.ERROR, $"Error occurred during handle response:{failure.Message}", isUnreadable);
        }
    }

    private void OnSuccess(BrivelHttpApi api) => _OnBrivelRequestSuccess?.Invoke(api);

    private void OnError(BrivelHttpApi api, StatusCode statusCode, string? message)
    {
        // Playing without a server is no fault, and a local one that failed to start has said so itself.
        Action<string> log = HasServer ? Log.Error : Log.Info;
        // The state lasts until the next request starts, so the reply's size can still be read;
        // after a cancel it is null and gives 0.
        var size = _webAsyncClient.requestState?.responseBody?.Length ?? 0;
        var detail = ServerText.Clean(message, 300);
        log($"[NetManager] OnError():{api} statusCode: [{statusCode:D}], {statusCode} message: {detail}, size:{size}");
        LogDebug($"[NetManager] Request error:. api:{api} error:{detail} {NetUtility.DescribeClocks()}");
        _OnBrivelRequestError?.Invoke(api, statusCode, statusCode == StatusCode.ERROR ? null : message);
    }

    internal void LogDebug(string line)
    {
        if (isDebugMode)
        {
            Log.Info(line);
        }
    }
}
