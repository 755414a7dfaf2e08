/*
 * Signs a player in and drives the steps that follow each reply. The first Login registers the two
 * handlers below through Init and asks for the game config, whose success leads to a request for
 * the mail list; later calls change only the identity. Follow-up actions wait in m_ActionList:
 * each success reported to the handler runs the first one, and a failure clears them.
 */
namespace Brivel.Network;

// A way in that needs no NetMgr: the client answers replies itself and works off a list of follow-up actions.
public sealed partial class NetManager
{
    private const string ApplicationVersion = "1.0.7";
    private const string CouponItemKey = "20001";

    public static bool isInit;
    public static bool isSocialID_Logged;

    public readonly List<NetState> m_ActionList = [];

    public void Login(string _id, bool _isDeviceID)
    {
        if (!isSocialID_Logged && !_isDeviceID)
        {
            isSocialID_Logged = true;
            Log.Info("[NetManager] Signed in with an account.");
        }

        if (isInit)
        {
            InitUserInfo(_id, BrivelDefine.NowServiceChannel, ApplicationVersion);
            return;
        }

        isInit = true;
        // Init comes before the request, because RequestBrivel takes the headers at the moment of
        // asking and a request without them ends as an error.
        Init(
            _id,
            BrivelDefine.NowServiceChannel,
            ApplicationVersion,
            OnBrivelRequestSuccess_client,
            OnBrivelRequestError_client);
        RequestGameConfig();
    }

    public void OpenPostDlg()
    {
        RequestMessageList();
        m_ActionList.Add(new NetState_OpenPostDlg());
    }

    public void SendPost(long _id)
    {
        RequestMessageReceive(_id);
        // If nothing else is waiting, the first success runs NetState_MessageList, which asks for
        // the list, and the success of that request runs NetState_OpenPostDlg.
        m_ActionList.AddRange([new NetState_MessageList(), new NetState_OpenPostDlg()]);
    }

    public void UpdateAction_Success()
    {
        if (m_ActionList is [var first, ..])
        {
            // Removed before it runs, so an action that throws is not tried again on the next
            // reply.
            m_ActionList.RemoveAt(0);
            first.ActionLogic();
        }
    }

    public void UpdateAction_Failed() => m_ActionList.Clear();

    public void OnBrivelRequestSuccess_client(BrivelHttpApi api)
    {
        UpdateAction_Success();
        switch (api)
        {
            case BrivelHttpApi.GameConfig:
                RequestMessageList();
                break;
            case BrivelHttpApi.CouponRegist when GetCouponInfo() is { game_data: not null } coupon:
                var item = coupon.HasGameData(CouponItemKey) ? coupon.GetGameDataStringValue(CouponItemKey) : "";
                Log.Info(
                    ServerText.Clean($"coupon {coupon.post_message} cash:{coupon.cash} coin:{coupon.coin} {item}"));
                RequestMessageList();
                break;
            case BrivelHttpApi.GameLoad when GetSaveData() is null:
                Log.Error("saveData is null");
                break;
            case BrivelHttpApi.RankFame when GetRankFameData() is null:
                Log.Error("RankFameData is null");
                break;
        }
    }

    public void OnBrivelRequestError_client(BrivelHttpApi api, StatusCode errorCode, string? message)
    {
        UpdateAction_Failed();
        // The message is null for ERROR and for a cancelled request, so the line is written for
        // refusals that carry a text.
        if (!string.IsNullOrEmpty(message))
        {
            Log.Info($"check OnBrivelRequestError_client() ? api:{api} error-code:{errorCode} "
                + $"message:{ServerText.Clean(message)}");
        }
    }
}
