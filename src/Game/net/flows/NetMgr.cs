namespace Tapward.Net;

/// <summary>The game's side of the server client: sends requests and routes each reply to where it belongs.</summary>
public sealed partial class NetMgr : Component
{
    public const string ScenePath = "LoadMgr/NetMgr";

    private const int RanksPerPage = 50;

    /// <summary>Set by any reply or failure. A screen waits for its own <see cref="NetRequest"/> instead.</summary>
    public bool isBrivelRequestSuccess;

    public PageManager? pageMgr;
    public GameUI_User? gUI_User;

    /// <summary>The latest request for the configuration, which holds the ranking's rewards.</summary>
    public NetRequest? ConfigRequest { get; private set; }

    /// <summary>The latest request for each week's ranking.</summary>
    public Dictionary<HeroRankWeekType, NetRequest> RankingRequests { get; } = [];

    private static NetManager Client => NetManager.Instance;

    /// <summary>Goes under the loader.</summary>
    public static Node Template() => new Node(nameof(NetMgr)).Having(new NetMgr())
        .With(new Node(nameof(LogWriter)).Having(new LogWriter { useLog = true }));

    /// <summary>Why a request failed, for a literal label.</summary>
    public static string Explain(NetRequest request) =>
        ServerText.Clean(request.Message).Trim() is { Length: > 0 } message ? message
        : request.IsUnreadable ? TextId.ServerUnreadable.Text()
        : request.Status is StatusCode.ERROR ? TextId.ServerUnreachable.Text()
        : TextId.ServerRefused.Format($"{request.Status:D}");

    public void NetServer_Init()
    {
        Client.Init(
            UserBundle.Get_UserId(),
            BrivelDefine.NowServiceChannel,
            GameDataManager.instance.userSaveData.getVersion,
            OnBrivelRequestSuccess,
            OnBrivelRequestError);
        Client.SetCommonRequestHandler(OnCommonRequestSuccess, OnCommonRequestError);
        NetServer_GameConfig();
        WatchOwedWeapons();
    }

    public NetRequest NetServer_GameConfig() => ConfigRequest = Client.RequestGameConfig();

    public NetRequest NetServer_GetMessageList() => Client.RequestMessageList();

    public NetRequest NetServer_CouponRegist(string coupon) => Client.RequestCouponRegist(coupon);

    public NetRequest NetServer_HeroGetNickName() => Client.RequestHeroGetNickName();

    public NetRequest NetServer_HeroUpdateNickName(string nickName) => Client.RequestHeroUpdateNickName(nickName);

    /// <summary>Enters a finished time attack, and tells the player how that went.</summary>
    public NetRequest NetServer_HeroRankRegist(long playTime) => Client.RequestHeroRankRegist(playTime).Then(request =>
    {
        if (request.Succeeded)
        {
            Toast(Client.GetHeroRankRegistResult()!.is_new_record ? TextId.RankNewRecord : TextId.RankNoRecord);
        }
        else
        {
            Toast(TextId.RankFailed);
        }
    });

    public NetRequest NetServer_HeroRankList(HeroRankWeekType rankType) =>
        RankingRequests[rankType] = Client.RequestHeroRankList(rankType, 0, RanksPerPage);

    public void Set_isBrivelRequestSuccess(bool hasArrived) => isBrivelRequestSuccess = hasArrived;

    public bool Get_isBrivelRequestSuccess() => isBrivelRequestSuccess;

    public void OnBrivelRequestSuccess(BrivelHttpApi api)
    {
        isBrivelRequestSuccess = true;
        switch (api)
        {
            case BrivelHttpApi.GameConfig:
                WeekRankBundle.Init_GiftWeekData(Client.GetGameConfig()!);
                break;
            case BrivelHttpApi.MessageList:
                RebuildMail();
                break;
            case BrivelHttpApi.GameLoad:
                AdoptCloudSave();
                break;
            case BrivelHttpApi.HeroRankList:
                WeekRankBundle.Init_WeekRank(Client.GetHeroRankWeekInfo()!);
                break;
        }
    }

    public void OnBrivelRequestError(BrivelHttpApi api, StatusCode errorCode, string? message) =>
        isBrivelRequestSuccess = true;

    public void OnCommonRequestSuccess(string url, string responseBody)
    {
    }

    public void OnCommonRequestError(string url, StatusCode errorCode, string responseBody) =>
        NetManager.LogCommonError(url, errorCode, responseBody);

    /// <summary>Finds the managers of the scene that is loaded now; a scene may have neither.</summary>
    public void Connection()
    {
        pageMgr = Scene.Find<PageManager>(ScenePaths.PageManager);
        gUI_User = Scene.Find<GameUI_User>(ScenePaths.UserHud);
    }

    /// <summary>Opens a notice over whatever the player is doing, as soon as the game scene can take one.</summary>
    public void Tell(TextId title, string icon, params string[] lines) => WhenInGame(pages =>
        pages.PageOpen<Pop_ServerNotice>(new Pop_ServerNotice.OptionData(title, icon, string.Join('\n', lines))));

    private void Toast(TextId notice) => WhenInGame(pages =>
        pages.PageOpen<Game_Toast>(new Game_Toast.OptionData { notice = notice.Text() }, isMask: false));

    private void WhenInGame(Action<PageManager> show)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            // A scene that has just been entered gets one frame to open its own pages first.
            if (!IsFree())
            {
                yield return Wait.Until(IsFree);
            }

            yield return Wait.Until(IsFree);
            show(pageMgr!);
        }
    }

    private bool IsFree()
    {
        Connection();
        return ScenePaths.IsIn(SceneLevel.InGame) && pageMgr is { isPageReady: true }
            && !ScenarioBundle.Get_isOpen() && pageMgr.Get_IsOpen_Page<Pop_ServerNotice>() is null;
    }
}
