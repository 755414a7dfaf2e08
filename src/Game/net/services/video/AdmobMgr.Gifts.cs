/*
 * Pays out a watched video. Set_VideoGift receives the remembered kind from the reward handler,
 * runs the matching VideoGift method and then forgets the kind. These methods give the bonus or
 * open the page that does, and report the advertisement to both tMgr and fMgr, which must be set
 * beforehand. The page manager and the HUD may be absent: the saved bonuses and the coins are
 * still given, but pages and notices do not appear.
 */
namespace Tapward.Net.Services;

// The seven rewards.
public sealed partial class AdmobMgr
{
    public const int ShopGoldWaves = 5;
    private const float DropYaw = -35;

    public void Set_VideoGift(VideoKind kind)
    {
        switch (kind)
        {
            // No offer is remembered, so nothing is paid, and there is no kind to clear.
            case VideoKind.None: Log.Error("VideoKind.None Error"); return;
            case VideoKind.AfterRollBack: VideoGift_AfterRollBack(); break;
            case VideoKind.GoblinDevil: VideoGift_GoblinDevilCoin(); break;
            case VideoKind.GoblinCrystal: VideoGift_GoblinCrystalCoin(); break;
            case VideoKind.InGameSceneDpsx2: VideoGift_Dpsx2(); break;
            case VideoKind.InGameSceneGoldCoinx2: VideoGift_GoldCoinx2(); break;
            case VideoKind.ShopGoldCoin: VideoGift_ShopGoldCoin(); break;
            case VideoKind.SpecialQuestReward: VideoGift_SpecialQuestReward(); break;
            default: Log.Error("VideoKind Error"); break;
        }

        // Clearing the kind after payment makes a repeated reward call end in the None case
        // instead of paying twice.
        Reset_AdmobInfo();
    }

    public void VideoGift_AfterRollBack()
    {
        var oldType = UserBundle.Get_ArmyRank(UserBundle.Get_OldRollCount());
        Open<Page_RollBack_AdsPlue>(new Page_RollBack_AdsPlue.OptionData { oldType = oldType });
        tMgr.SetFiveRocks_Advertisement_RollBackPlue();
        fMgr.SetFirebase_Advertisement_RollBackPlue();
    }

    public void VideoGift_GoblinDevilCoin() => DropAtGoblin<Drop_DevilCoin>();

    public void VideoGift_GoblinCrystalCoin() => DropAtGoblin<Drop_CrystalCoin>();

    public void VideoGift_Dpsx2()
    {
        // The time limit is saved before the HUD is switched, so the bonus holds even without a
        // HUD.
        UserBundle.Set_AbsDpsx2LimitTime();
        gUI_User?.Set_Dpsx2On(true);
        tMgr.SetFiveRocks_Advertisement_Dpsx2();
        fMgr.SetFirebase_Advertisement_Dpsx2();
    }

    public void VideoGift_GoldCoinx2()
    {
        UserBundle.Set_AdsGoldx2LimitTime();
        gUI_User?.Set_Goldx2On(true);
        tMgr.SetFiveRocks_Advertisement_Goldx2();
        fMgr.SetFirebase_Advertisement_Goldx2();
    }

    public void VideoGift_ShopGoldCoin()
    {
        // Pays five waves' worth of gold: 200 per wave would give 1000. The credit comes before
        // the HUD refresh so that the new balance can be shown.
        Wallet.Credit(CoinKind.goldCoin, InfoJ.Get_WaveCoin() * ShopGoldWaves);
        gUI_User?.SetUI_Coin();
        tMgr.SetFiveRocks_Advertisement_ShopFreeGold();
        fMgr.SetFirebase_Advertisement_ShopFreeGold();
    }

    public void VideoGift_SpecialQuestReward()
    {
        Open<Page_SpecialQuestOpen_AdsPlue>(new Page_SpecialQuestOpen_AdsPlue.OptionData { type = GiftType.Skull });
        tMgr.SetFiveRocks_Advertisement_SpecialQuestPlue();
        fMgr.SetFirebase_Advertisement_SpecialQuestPlue();
    }

    /// <summary>
    /// Both goblin rewards share this path and are tracked as the same Goblin event, so the
    /// statistics do not tell the two coins apart.
    /// </summary>
    private void DropAtGoblin<T>() where T : CoinDrop, new()
    {
        CoinDrop.Create<T>().Yaw = DropYaw;
        tMgr.SetFiveRocks_Advertisement_Goblin();
        fMgr.SetFirebase_Advertisement_Goblin();
        pageMgr?.PageOpen<Game_Notice>(
            new Game_Notice.OptionData { toastKind = ToastKind.Goblin }, isMask: false, isBtShow: true);
    }
}
