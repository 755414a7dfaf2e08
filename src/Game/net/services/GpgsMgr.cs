/*
 * Settles which account plays at start-up, connects a guest to the game service on request, and
 * passes scores and achievements on to that service. GpgsMgr_Init takes the test user, settles at
 * once for a saved device id, or asks the service and finishes in its answer; isReady turns true
 * after the player is set. Reports go through SignedIn, which reads the id type kept in
 * UserBundle, so a guest's scores and achievements are not sent. Achievement counts still grow for
 * a guest, and Init_GoogleAchieve hands them in after a later sign-in.
 */
namespace Tapward.Net.Services;

/// <summary>Signs the player in, counts towards the service's achievements and reports the two best scores.</summary>
public sealed class GpgsMgr : Component
{
    public const string StageBoard = "leaderboard_Stage";
    public const string RollbackBoard = "leaderboard_RollBack";

    private const string UnknownKind = "구글 업적 카운트 에러";
    /// <summary>
    /// The limit given for an unknown kind, high enough that an ordinary count stays below it and
    /// nothing is reported.
    /// </summary>
    private const int Unreachable = 999999999;

    /// <summary>
    /// Indexed by the numeric value of GoogleAchieveKind, so the order must follow the enum. A kind
    /// beyond the last entry is treated as unknown.
    /// </summary>
    private static readonly int[] Limits = [500000, 10000, 100, 500000, 5000, 1000, 100, 1000, 500000];

    public bool isReady;
    public LoadMgr loadMgr = null!;

    public IGameServices Service => field ??= App.Service<IGameServices>() ?? new LocalGameServices();

    public static int Get_GoogleAchieveLimit(GoogleAchieveKind kind) => IsKnown(kind) ? Limits[(int)kind] : Unreachable;

    public static string Get_GoogleAchieveID(GoogleAchieveKind kind) => IsKnown(kind) ? $"achievement_{kind}" : "-1";

    public void GpgsMgr_Init()
    {
        Service.Activate(logsDebug: false);
        if (Define.Get_IsEDITOR())
        {
            UserBundle.Set_UserInfo(Define.TESTID_CORVOEDITOR, IDType.CORVOEDITORID);
            isReady = true;
        }
        else if (Prefs.GetInt(UserBundle.IDTypeKey) == (int)IDType.DEVICEID)
        {
            // A player saved under the device id starts as a guest again without the service being
            // asked.
            FinishStartUp(isSignedIn: false);
        }
        else
        {
            Service.Authenticate(isSignedIn =>
            {
                Log.Info(isSignedIn ? "Signed in" : "Sign-in failed");
                FinishStartUp(isSignedIn);
            });
        }
    }

    /// <summary>Settles who plays. Only the first call counts: a late answer must not change the player.</summary>
    public void FinishStartUp(bool isSignedIn)
    {
        if (!isReady)
        {
            SetPlayer(isSignedIn);
            isReady = true;
        }
    }

    public bool Get_IsReady() => isReady;

    public void Set_IsReady(bool _isReady) => isReady = _isReady;

    /// <summary>
    /// Unlike FinishStartUp, this replaces the player even when isReady is already true. The player
    /// is set first, because SignedIn reads the id type saved there and would otherwise drop the
    /// achievements. A refusal sets the device id and starts nothing.
    /// </summary>
    public void GoogleConnect() => Service.Authenticate(isSignedIn =>
    {
        SetPlayer(isSignedIn);
        if (isSignedIn)
        {
            loadMgr.fireMgr.Firebase_Init();
            loadMgr.netMgr.NetServer_Init();
            Init_GoogleAchieve();
        }
    });

    public void GoogleShow_LeaderboardUI() => SignedIn()?.ShowLeaderboards();

    public void GoogleShow_AchievementsUI() => SignedIn()?.ShowAchievements();

    public void GoogleSend_BoardScore_Stage(long score) => SignedIn()?.ReportScore(StageBoard, score);

    public void GoogleSend_BoardScore_RollBack(long cnt) => SignedIn()?.ReportScore(RollbackBoard, cnt);

    public void GoogleReport_Achievement(GoogleAchieveKind kind, int cnt = 1) =>
        GoogleReport_Achievement(kind, Get_GoogleAchieveID(kind), cnt);

    public void GoogleReport_Achievement(GoogleAchieveKind kind, string achievementID, int cnt)
    {
        // Adding saves, and a save at start-up would move the time that the offline reward is counted from.
        var count = cnt == 0
            ? UserBundle.Get_GoogleAchieveCount(kind)
            : UserBundle.SetGet_GoogleAchieveCount(kind, cnt);
        // Reaching the limit is enough: with a limit of 100, a count of 99 reports nothing and 100
        // reports completion. Later calls report it again.
        if (count >= Get_GoogleAchieveLimit(kind))
        {
            SignedIn()?.ReportProgress(achievementID, 100);
        }
    }

    /// <summary>Reports what has been earned already, perhaps as a guest.</summary>
    public void Init_GoogleAchieve()
    {
        foreach (var record in UserBundle.GetUserData()._googleAchieveSaveData)
        {
            GoogleReport_Achievement((GoogleAchieveKind)record.achieveIdx, 0);
        }
    }

    private static bool IsKnown(GoogleAchieveKind kind)
    {
        // The cast turns a negative value into a huge one, -1 into 4294967295, so one comparison
        // rejects both ends.
        var isKnown = (uint)kind < Limits.Length;
        if (!isKnown)
        {
            Log.Error(UnknownKind);
        }

        return isKnown;
    }

    private IGameServices? SignedIn() => UserBundle.GetIDType_GoogleID() ? Service : null;

    private void SetPlayer(bool isSignedIn) => UserBundle.Set_UserInfo(
        isSignedIn ? Service.PlayerId : Define.Get_deviceID() ?? "",
        isSignedIn ? IDType.GoogleID : IDType.DEVICEID);
}
