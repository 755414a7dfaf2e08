/*
 * Passes changed values on to the areas of the player's HUD and runs the time attack clock.
 * Callers change the stored value first and then call the matching SetUI method, which reads it
 * back from the bundles. Gold and quest refreshes also repaint the open tab, as its contents may
 * depend on them. UI_Init draws the first state and starts two routines, one for the gift boxes
 * and one for the clock.
 */
using static System.FormattableString;

namespace Tapward.Battle.Hud;

/// <summary>The player's HUD. It does not poll: whoever changes a value calls its refresher.</summary>
public sealed partial class GameUI_User : GameUIBace
{
    private const float ClearedSeconds = 10;

    public Area_MainStats aMainStats = null!;
    public Area_UserSkill aUserSkill = null!;
    public Area_GiftBox aGiftBox = null!;
    public Area_Money aMoney = null!;
    public Area_AdsBuff aAdsBuff = null!;
    public Node timeAttack = null!;
    public Text txtTimeAttackTitle = null!;
    public Text txtTimeAttack = null!;
    public long saveSec;
    public bool isTick_attackTime;

    public override void UI_Init()
    {
        SetUI_Coin();
        SetUI_GiftAll();
        loadMgr.admobMgr.AdmobVideo_Init();
        aAdsBuff.Init_AdsTime();
        loadMgr.tapjoyMgr.Tapjoy_Init();
        // After SetUI_GiftAll, which restarts the three piles at the same moment; this routine
        // then sets them apart.
        Run(aGiftBox.ShowUI_InitCo());
        Set_AttackTime();
    }

    /// <summary>Refreshes the gold and the open tab.</summary>
    public void SetUI_Coin()
    {
        aMoney.ShowUI_Coin();
        RePaintPage();
    }

    /// <summary>
    /// Gold, gifts and wave coins are not included. The quest comes last because it repaints the
    /// open tab, which then happens after the other figures are fresh.
    /// </summary>
    public void SetUI_StateAll()
    {
        SetUI_Tap();
        SetUI_DPS();
        SetUI_Critical();
        SetUI_Quest();
    }

    public void SetUI_Tap() => aMainStats.ShowUI_Tap();

    public void SetUI_DPS() => aMainStats.ShowUI_DPS(HeroBundle.Get_CrewDPS());

    /// <summary>
    /// The chance is rounded to a whole percent, while the damage is compressed like the other
    /// large figures.
    /// </summary>
    public void SetUI_Critical() => aMainStats.ShowUI_Critical(
        Invariant($"{HeroBundle.Get_CriticalPer():0} %"), MathJ.Get_CompressNumber_0(HeroBundle.Get_CriticalDamage()));

    /// <summary>Refreshes the quest line and the open tab.</summary>
    public void SetUI_Quest()
    {
        var quest = QuestBundle.Get_CurrentQuest();
        aMainStats.ShowUI_Quest(quest.about, Invariant($"{UserBundle.Get_QuestCount()}/{quest.count}"));
        RePaintPage();
    }

    public void SetUI_WaveCoin() =>
        aMainStats.ShowUI_WaveCoin(MathJ.Get_CompressNumber_0(InfoJ.Get_WaveCoin_RealTimeUI()));

    public void SetUI_UserSkill(OptionBase.UserSkillData skill) => aUserSkill.ShowUI_UserSkill(skill);

    public void Set_Reset_WatingTime() => aUserSkill.Set_Reset_WatingTime();

    public void SetUI_GiftGold() => aGiftBox.ShowUI_GiftGold(UserBundle.Get_GiftGold());

    public void SetUI_GiftSilver() => aGiftBox.ShowUI_GiftSilver(UserBundle.Get_GiftSilver());

    public void SetUI_GiftBronze() => aGiftBox.ShowUI_GiftBronze(UserBundle.Get_GiftBronze());

    public void SetUI_GiftAll()
    {
        SetUI_GiftGold();
        SetUI_GiftSilver();
        SetUI_GiftBronze();
    }

    public void Set_Dpsx2On(bool isOn) => aAdsBuff.Set_Dpsx2On(isOn);

    public void Set_Goldx2On(bool isOn) => aAdsBuff.Set_Goldx2On(isOn);

    /// <summary>
    /// Passing false lets the clock end at its next check, up to a second later. It has an effect
    /// once the clock is running, since the clock sets the flag to true when it starts.
    /// </summary>
    public void Set_IsTick_AttackTime(bool isTicking) => isTick_attackTime = isTicking;

    /// <summary>
    /// Just the open tab is renewed, and a value without a case does nothing. SetUI_Coin and
    /// SetUI_Quest end here, so a renewal that called either of them would loop.
    /// </summary>
    public void RePaintPage()
    {
        switch (pageMgr.Get_targetBotPage())
        {
            case BotKind.Page_Skill: pageMgr.Get_BotSkill().Renewal_Page_Skill(); break;
            case BotKind.Page_Hero: pageMgr.Get_BotHero().Renewal_Page_Hero(); break;
            case BotKind.Page_Relic: pageMgr.Get_BotRelic().Renewal_DevilCoin(); break;
            case BotKind.Page_Shop: pageMgr.Get_BotShop().Renewal(); break;
            case BotKind.Page_Quest: pageMgr.Get_BotQuest().Renewal(); break;
        }
    }

    public void Bt_Event_Pot() =>
        pageMgr.OpenFromHud<Page_Pot>(new Page_Pot.OptionData { spineAni = HudKit.Opening }, isLayered: true);

    public void Bt_Event_Ranking()
    {
        // The same button leads to a different notice depending on whether a season is on.
        if (WeekRankBundle.isSeason)
        {
            pageMgr.OpenFromHud<Page_TimeAttackOnNotice>(
                new Page_TimeAttackOnNotice.OptionData { spineAni = HudKit.Opening }, isLayered: false);
        }
        else
        {
            pageMgr.OpenFromHud<Page_TimeAttackOffNotice>(
                new Page_TimeAttackOffNotice.OptionData { spineAni = HudKit.Opening }, isLayered: false);
        }
    }

    public void Bt_Event_AddCoin() { }

    public void Bt_Event_DelCoin() { }

    /// <summary>
    /// The bundle is set up before the routine begins to ask it whether the season is on. Each call
    /// starts a clock of its own.
    /// </summary>
    public void Set_AttackTime()
    {
        WeekRankBundle.Init_AttackTime();
        Run(TickAttackClock());
    }

    private IEnumerable<Wait> TickAttackClock()
    {
        // The server's word that the season is on may arrive after the scene has started.
        yield return Wait.Until(WeekRankBundle.Get_IsAttackTime);
        timeAttack.SetActive(true);
        txtTimeAttackTitle.Value = TextId.HudTimeAttack.Text();
        saveSec = UserBundle.Get_AttackTime_Start();
        isTick_attackTime = true;
        while (isTick_attackTime)
        {
            var curSec = TimeUtil.GetCurrentTimeSeconds();
            // Worked out from the stored start, not counted up, so late ticks add no error and
            // time away is included: a start at 1000 and a clock at 1065 give 65 seconds.
            var spanSec = curSec - saveSec;
            txtTimeAttack.Value = Figures.Duration(spanSec);
            yield return Wait.Seconds(1);
        }

        // The last time stays on screen beneath the new title until the panel is hidden.
        txtTimeAttackTitle.Value = TextId.HudTimeAttackCleared.Text();
        yield return Wait.Seconds(ClearedSeconds);
        timeAttack.SetActive(false);
    }
}
