/*
 * Keeps the raid's clock and connects RaidMgr with what the player sees. While RaidMgr is ready,
 * OnFrame runs Update_SetTime, which reports a win or a loss back to RaidMgr. RaidMgr in turn
 * calls the setters here for hit points, gauge and time. The Bt_Event methods open the popups that
 * lead out of the raid, and BookWin pays the reward.
 */
using System.Globalization;

namespace Tapward.Battle.Raid;

/// <summary>The raid's HUD. It counts the time down, and books the result.</summary>
public sealed partial class GameUI_Raid : RaidBase
{
    public OptionBase.RaidData raidData = null!;
    public OptionBase.StageData raidStage = null!;
    public Area_Hp_Raid aHp = null!;
    public Area_AutoGage aAuto = null!;
    public Area_EnemyType img_Face = null!;
    public Text txt_Time = null!;
    public Text txt_About = null!;
    public float sec;
    public float timeTemp;

    /// <summary>Set during the fight, it ends the raid as won.</summary>
    public bool isSafe;

    private Text txtDifficulty = null!;
    private Node clock = null!;
    private Node btGiveUp = null!;
    /// <summary>
    /// Neither method here clears it again, so one HUD pays for one win at most.
    /// </summary>
    private bool isWinBooked;

    public override void Res_Init()
    {
        raidData = RaidBundle.Get_RaidData();
        raidStage = RaidBundle.Get_RaidStageData();
        txtDifficulty.Value = raidData.title;
    }

    /// <summary>
    /// Time.Delta adds up in timeTemp until it passes 1, and the next frame takes one second off.
    /// From sec = 1 that shows 0 and fails the raid. Set_ClearReady and Set_FailReady both clear
    /// the ready flag, so OnFrame stops calling this.
    /// </summary>
    public void Update_SetTime()
    {
        // Checked first, so a win set in the frame in which time would run out still counts.
        if (isSafe)
        {
            rMgr.Set_ClearReady();
        }
        else if (timeTemp > 1)
        {
            timeTemp = 0;
            Show_Time(--sec);
            if (sec <= 0)
            {
                rMgr.Set_FailReady();
            }
        }
        else
        {
            timeTemp += Time.Delta;
        }
    }

    /// <summary>
    /// The clock stays blank until Init_Time. Enum.Parse throws if squadIdx doesn't name an
    /// EnemyType, even in a raid without a boss.
    /// </summary>
    public void Set_StageUI(string squadIdx, string squadAbout)
    {
        txt_Time.Value = "";
        img_Face.SetImg_Enemy(Enum.Parse<EnemyType>(squadIdx));
        txt_About.Value = squadAbout;
    }

    public void Init_Hp() => aHp.SetUI_Hp(1, 1);

    public void SetUI_Hp(double cur, double max) => aHp.SetUI_Hp(Math.Max(0, cur), max);

    public void Init_AutoGage() => aAuto.ShowUI_AutoGage(0, 1, isAuto: false);

    public void SetUI_AutoGage(double cur, double max, bool isAuto) => aAuto.ShowUI_AutoGage(cur, max, isAuto);

    /// <summary>
    /// Needs raidData, so Res_Init must have run. The assignment sets the countdown and shows it in
    /// one go.
    /// </summary>
    public void Init_Time() => Show_Time(sec = raidData.time);

    public void Show_Time(float t)
    {
        clock.SetActive(true);
        txt_Time.Value = Math.Max(0, t).ToString(CultureInfo.InvariantCulture);
        txt_Time.Color = t <= BossTime.HurrySeconds ? Theme.Danger : Theme.Text;
    }

    public void Init_IsSafe() => isSafe = false;

    public bool Get_IsSafe() => isSafe;

    public void Set_IsSafe(bool _isSafe) => isSafe = _isSafe;

    public void Bt_Event_GiveUp()
    {
        if (rMgr.Get_IsReady())
        {
            OpenExit<Pop_Raid_GiveUp>();
            SoundMgr.Click();
        }
    }

    /// <summary>Pays the win and records it, once.</summary>
    public void BookWin()
    {
        // RaidMgr.Set_ClearReady books the win when the fight ends and Bt_Event_Clear calls again,
        // so the second call must do nothing.
        if (isWinBooked)
        {
            return;
        }

        isWinBooked = true;
        var coin = raidData.coinKind;
        // A reward of another kind is logged and not paid, but the clear is still recorded below.
        if (coin is CoinKind.goldCoin or CoinKind.crystalCoin or CoinKind.devilCoin or CoinKind.ancientCoin)
        {
            Wallet.Credit(coin, raidData.coinCnt);
        }
        else
        {
            Log.Error("<color=red>에러 코인 카인드 Bt_Event_Clear() </color>");
        }

        // Last, so that its save holds the reward too.
        UserBundle.Set_RaidClear(raidData.raidType, true);
    }

    public void Bt_Event_Clear()
    {
        BookWin();
        OpenExit<Pop_Raid_Success>();
    }

    public void Bt_Event_Fail()
    {
        // A loss is recorded only here, while a win is already booked before its talk.
        UserBundle.Set_RaidClear(raidData.raidType, false);
        OpenExit<Pop_Raid_Failed>();
    }

    protected override void OnFrame()
    {
        if (rMgr.Get_IsReady())
        {
            Update_SetTime();
        }

        // Asked again, because Update_SetTime may have just ended the fight; the button and gauge
        // then vanish in the same frame.
        btGiveUp.SetActive(rMgr.Get_IsReady());
        aAuto.Node.SetActive(rMgr.Get_IsReady());
    }

    private void OpenExit<T>() where T : RaidExitPopup =>
        pageMgr.PageOpen<T>(new RaidExitPopup.OptionData { openKind = SpineJ.SpineAni_Popup.Cen_Start });
}
