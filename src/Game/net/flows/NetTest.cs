/*
 * Puts buttons on a plain panel that call the server client directly, without going through
 * NetMgr. Build wires them to a single NetTest; OnStart then loads the save and stores it in the
 * static userSaveData before TestInit passes its version to the client. The handlers start
 * requests without waiting for them. What comes back is read from the client, so
 * TestGetMessageReward depends on an earlier TestGetMessageList having been answered.
 */
using System.Globalization;

namespace Tapward.Net;

/// <summary>A developer's scene for trying the server client by hand. The game never registers it.</summary>
public sealed class NetTest : Component
{
    public static UserSaveData? userSaveData;

    public Text txtLog = null!;
    public Text textTimeout = null!;

    private static NetManager Client => NetManager.Instance;

    public string UserId { get; init; } = "";

    /// <summary>For <see cref="Scene.Register"/>; the tables must be loaded.</summary>
    public static Node[] Build(string userId)
    {
        var test = new NetTest { UserId = userId };
        // The method names double as button labels, so renaming a handler also renames its button.
        Action[] handlers =
        [
            test.TestRequestGameSave, test.TestRequestGameLoad, test.TestGetMessageList, test.TestGetMessageReward,
            test.TestMessageLocal, test.Menu,
        ];
        // The step down stops at 1 second: from 5 it gives 1 and not 0, and the next step up gives
        // 6.
        var panel = Kit.Column(
        [
            Kit.Row(
                Kit.Button("-5", () => test.TimeoutChanged(Math.Max(1, Client.timeoutSecond - 5))).Named("Shorter"),
                Kit.Label().As(out test.textTimeout),
                Kit.Button("+5", () => test.TimeoutChanged(Client.timeoutSecond + 5)).Named("Longer")),
            .. handlers.Select(handler => Kit.Button(handler.Method.Name, handler)),
            Kit.Paragraph(size: Theme.Small).Literal().As(out test.txtLog).Grow(),
        ]);
        return [new Node(nameof(NetTest)).Having(new Canvas(), test).With(panel.Pad(Theme.Margin).Fill())];
    }

    public void TimeoutChanged(float value)
    {
        Client.timeoutSecond = value;
        textTimeout.Value = string.Create(CultureInfo.InvariantCulture, $"Timeout:{value}sec");
    }

    public void TestInit()
    {
        txtLog.Value = "TestInit()";
        Client.Init(UserId, ServiceChannel.GooglePlay, userSaveData!.getVersion, onSuccess: null, onError: null);
        Client.SetCommonRequestHandler(onSuccess: null, NetManager.LogCommonError);
    }

    /// <summary>
    /// Sends the same compressed text that it shows in the label. OnStart must have set
    /// userSaveData.
    /// </summary>
    public void TestRequestGameSave()
    {
        Log.Info("버튼 TestRequestGameSave()");
        Client.RequestGameSave(txtLog.Value = userSaveData!.GetCompressData());
    }

    /// <summary>
    /// Only requests the copy: TestInit registers no success callback, so nothing here adopts it
    /// into the live record.
    /// </summary>
    public void TestRequestGameLoad()
    {
        txtLog.Value = "버튼 TestRequestGameLoad()";
        Client.RequestGameLoad();
    }

    public void TestGetMessageList() => Client.RequestMessageList();

    /// <summary>
    /// Throws until a mail list has arrived, and does nothing if that list is empty. Paying is the
    /// work of NetMgr, so a claim made here credits no reward.
    /// </summary>
    public void TestGetMessageReward()
    {
        if ((Client.GetMessageInfo() ?? throw new InvalidOperationException("message info is null")) is [var first, ..])
        {
            Client.RequestMessageReceive(first.id);
        }
    }

    public void TestMessageLocal()
    {
        const long keepSeconds = MessageBundle.keepSeconds;
        // Brings the gap to about zero, so the ages below count from the device's own clock. The
        // gap is static and stays until another valid server time replaces it.
        TimeUtil.SetServerTime(TimeUtil.GetLocalCurrentTimeMillis(), 0);
        Log.Info($"TEST server-time setted. {NetUtility.DescribeClocks()}");
        // Ages in seconds: one fresh mail, and two exactly as old as the keep time.
        long[] ages = [10, keepSeconds, keepSeconds];
        foreach (var (index, age) in ages.Index())
        {
            var sentAt = TimeUtil.GetCurrentTimeSeconds() - age;
            var mail = new MessageEntry { id = index + 1, msg = "test", dt_reg = sentAt };
            if (mail.GetRemainTimeSpan(keepSeconds) is { Ticks: > 0 } left)
            {
                Log.Info($"msg - id:{mail.id} remain-time:{left.Days}d {left.Hours}:{left.Minutes}:{left.Seconds} "
                    + $"total:{(long)left.TotalSeconds}");
                Log.Info(string.Create(
                    CultureInfo.InvariantCulture,
                    $"msg - id:{mail.id} expire:{mail.GetExpireDateTime(keepSeconds):yyyy-MM-dd HH:mm:ss}"));
            }
        }
    }

    public void Menu() => Scene.Load("Menu");

    protected override void OnStart()
    {
        TimeoutChanged(Client.timeoutSecond);
        if (Prefs.GetInt(BundleInit.FirstLaunchKey) > 0)
        {
            Log.Warning("<color=green> 한번 읽었다면? 로컬 서버 읽기</color>");
            UserBundle.Set_IsReConnect(true);
        }

        GameDataManager.instance.LoadAll();
        userSaveData = GameDataManager.instance.userSaveData;
        TestInit();
    }
}
