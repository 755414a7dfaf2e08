/*
 * Collects event records and uploads them in batches from the frame loop. Init ties the writer to
 * a NetManager and starts it. Once logSendInterval has passed and no upload is running, OnFrame
 * empties the list into a batch and starts LogWrite, which posts it through this class's own
 * WebAsyncClient. FindFailure judges the outcome: a failed batch goes back into the list, and
 * after retryCount failures _isRunning turns false and stays so until Init is called again.
 */
using System.Text;

namespace Brivel.Network;

/// <summary>Posts event records to the server in batches, and gives up after a few failures.</summary>
public sealed class LogWriter : Component
{
    /// <summary>Records beyond this many are dropped, as a stopped uploader would hold them for ever.</summary>
    public const int QueueLimit = 10_000;

    private const string Rule = "[LogWriter] #####################################################################";

    public static LogWriter? Instance;

    public bool useLog;
    public float logSendInterval = 5;
    public int retryCount = 3;

    private readonly Lock _lockLog = new();
    private readonly List<BrivelLog> _logList = [];
    private readonly WebAsyncClient _webAsyncClient = new();
    private NetManager manager = null!;
    private List<KeyValuePair<string, string>> _headers = [];
    private float _elaspedTime;
    private bool _isRunning;
    private bool _isLogWriteRunning;
    /// <summary>
    /// Counts failures since Init; a good upload in between does not set it back.
    /// </summary>
    private int _logWriteErrorCount;

    /// <summary>The input and output of the latest upload.</summary>
    public Task Exchange => _webAsyncClient.Exchange;

    // Not fixed by Init: the local server may tell its address only later.
    private string _urlLogWrite =>
        manager.gameInfo.ServerUrl + BrivelHttpConstants.API_URL_LIST[BrivelHttpApi.LogWrite];

    public void Init(NetManager manager)
    {
        // The old routine must stop before the client is reset: it would find no request state,
        // take that for a failure and put its records back.
        StopRoutines();
        _webAsyncClient.Reset();
        // Records queued before Init are thrown away here, as the result is not used.
        TakeBatch();
        this.manager = manager;
        // Needs clientData, so the manager must have run InitUserInfo first.
        _headers = NetUtility.GetBrivelHeadersToNameValueCollection(
            manager.gameInfo, manager.clientData!, manager.isEncrypted);
        (_isRunning, _isLogWriteRunning, _elaspedTime, _logWriteErrorCount) = (true, false, 0, 0);
        manager.LogDebug("[LogWriter] initialized.");
    }

    public void AddLogToSend(string category, string type, long value) =>
        AddLogToSend(new BrivelLog(category, type, value));

    /// <summary>May be called from any thread.</summary>
    public void AddLogToSend(BrivelLog log)
    {
        lock (_lockLog)
        {
            if (useLog && _logList.Count < QueueLimit)
            {
                _logList.Add(log);
            }
        }
    }

    /// <summary>
    /// The records pass through AddLogToSend, so they land behind newer ones and are dropped if the
    /// list is full or useLog is off; null counts as empty.
    /// </summary>
    public void RegistFailedLog(BrivelLog[]? failedLogList) => Array.ForEach(failedLogList ?? [], AddLogToSend);

    public IEnumerable<Wait> LogWrite(BrivelLog[] sendLogList)
    {
        var (key, isEncrypted) = (manager.gameInfo.SecretKey, manager.isEncrypted);
        Log.Info($"[LogWriter] records:{sendLogList.Length} debug:{manager.isDebugMode} encrypted:{isEncrypted}");
        var obstacle = manager.FindObstacle();
        if (obstacle is null)
        {
            var fields = new Dictionary<string, object> { [Constants.REQUEST_FIELD_LOG_LIST] = sendLogList };
            var body = NetUtility.GetBrivelPostParameter(fields, isEncrypted, key);
            manager.LogDebug($"[LogWriter] postParam:{Encoding.UTF8.GetString(body ?? [])}");
            foreach (var wait in _webAsyncClient.DoRequest(_urlLogWrite, "POST", _headers, body))
            {
                yield return wait;
            }
        }

        if (FindFailure(obstacle) is { } failure)
        {
            Log.Error($"[LogWriter] {ServerText.Clean(failure, 300)}");
            RegistFailedLog(sendLogList);
            // With retryCount 3, the first two failures give 1 < 3 and 2 < 3 and the writer goes
            // on; the third gives 3 < 3 and stops it.
            _isRunning = ++_logWriteErrorCount < retryCount;
        }

        if (!_isRunning)
        {
            Log.Error(Rule);
            Log.Error("[LogWriter] ######## Brivel log server seems to down. LogWriter stopped. ########");
            Log.Error(Rule);
        }

        (_isLogWriteRunning, _elaspedTime) = (false, 0);
    }

    protected override void OnWake()
    {
        if (Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes = true;
    }

    protected override void OnFrame()
    {
        _elaspedTime += Time.Delta;
        if (!useLog || !_isRunning || _isLogWriteRunning || _elaspedTime < logSendInterval)
        {
            return;
        }

        // Set back even if the batch turns out empty, so the list is looked at again after another
        // full interval.
        _elaspedTime = 0;
        if (TakeBatch() is { Length: > 0 } batch)
        {
            _isLogWriteRunning = true;
            Run(LogWrite(batch));
        }
    }

    protected override void OnDestroy() => _webAsyncClient.Dispose();

    private BrivelLog[] TakeBatch()
    {
        lock (_lockLog)
        {
            // Copy and clear share one lock, so a record added meanwhile falls into the next batch
            // and is not lost between the two.
            var batch = _logList.ToArray();
            _logList.Clear();
            return batch;
        }
    }

    private string? FindFailure(string? obstacle)
    {
        // The obstacle is tested first, because no request was then made and requestState may
        // still be that of an earlier upload.
        if (obstacle is not null || _webAsyncClient.requestState is not { exception: null } state)
        {
            return $"log write error:{obstacle ?? _webAsyncClient.requestState?.exception?.Message}";
        }

        manager.LogDebug($"[LogWriter] log write receive response.  size:{state.responseBody?.Length}");
        try
        {
            var key = manager.gameInfo.SecretKey;
            // An exception from here counts as a failed upload. The fresh data object keeps the
            // reply out of the manager's serverData.
            NetUtility.HandleBrivelResponse(
                BrivelHttpApi.LogWrite, state, new(), key, manager.isDebugMode, manager.isEncrypted);
            return null;
        }
        catch (Exception failure)
        {
            return $"Error occurred during handle response:{failure.Message}";
        }
    }
}
