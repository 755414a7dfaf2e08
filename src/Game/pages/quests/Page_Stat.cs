/*
 * Fills the statistics page each time it receives its options. OnOption books the play time and
 * saves, starts the opening animation, and then lets three SetUI methods copy figures from the
 * bundles into the texts that Template has assigned. The values are snapshots: nothing here
 * refreshes them while the page stays open.
 */
using static System.FormattableString;

namespace Tapward.Pages.Quests;

/// <summary>The player's figures: strength now, profile and lifetime counts. Opening it books the play time.</summary>
public sealed partial class Page_Stat : PageBase
{
    public SpineJ.SpineAni_Popup spineAni;
    public Text cur_Tap = null!;
    public Text cur_Dps = null!;
    public Text cur_CriticalPer = null!;
    public Text cur_CriticalDamage = null!;
    public Text cur_KuroLv = null!;
    public Text ubm_ID = null!;
    public Text ubm_HighStage = null!;
    public Text acm_MonsterKill = null!;
    public Text acm_BossKill = null!;
    public Text acm_KuroLv = null!;
    public Text acm_Tap = null!;
    public Text acm_CrewLv = null!;
    public Text acm_CrewBless = null!;
    public Text acm_Weapon = null!;
    public Text acm_QuestClear = null!;
    public Text acm_Time = null!;
    public Text acm_RollBackCnt = null!;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            // Comes before SetUI_Accumulate reads the play time, so the total shown includes what
            // is booked here, and before the save, so that it is stored too.
            SetTime_PlayTime();
            GameDataManager.instance.SaveAll();
            sPop.Do_SpineAni_Open(spineAni);
            SetUI_Current();
            SetUI_UserBunble();
            SetUI_Accumulate();
        }
    }

    private static void SetTime_PlayTime() => UserBundle.Add_PlayTime();

    /// <summary>
    /// Reads the counter kept for this achievement kind and shortens it for display.
    /// </summary>
    private static string Counted(GoogleAchieveKind kind) =>
        MathJ.Get_CompressNumber_0(UserBundle.Get_GoogleAchieveCount(kind));

    private void SetUI_Current()
    {
        cur_Tap.Value = MathJ.Get_CompressNumber_0(HeroBundle.Get_TouchDamage());
        cur_Dps.Value = MathJ.Get_CompressNumber_0(HeroBundle.Get_CrewDPS());
        // The percent sign stands outside the number format, so nothing is multiplied by 100: a
        // value of 12.4 shows as "12 %".
        cur_CriticalPer.Value = Invariant($"{HeroBundle.Get_CriticalPer():0} %");
        cur_CriticalDamage.Value = MathJ.Get_CompressNumber_0(HeroBundle.Get_CriticalDamage());
        // The # format prints no digit for zero, so level 0 leaves the text empty, while level 7
        // shows "7".
        cur_KuroLv.Value = Invariant($"{HeroHireBundle.Get_KuroData().lv:#}");
    }

    private void SetUI_UserBunble()
    {
        ubm_ID.Value = UserBundle.Get_UserId();
        ubm_HighStage.Value = Invariant($"{UserBundle.Get_HigeStage()}");
    }

    private void SetUI_Accumulate()
    {
        acm_MonsterKill.Value = Counted(GoogleAchieveKind.MonsterKill);
        acm_BossKill.Value = Counted(GoogleAchieveKind.BossKill);
        acm_KuroLv.Value = Counted(GoogleAchieveKind.KuroLv);
        acm_Tap.Value = Counted(GoogleAchieveKind.Tap);
        acm_CrewLv.Value = Counted(GoogleAchieveKind.CrewLv);
        acm_CrewBless.Value = Counted(GoogleAchieveKind.CrewBless);
        acm_Weapon.Value = Counted(GoogleAchieveKind.Weapon);
        acm_QuestClear.Value = Counted(GoogleAchieveKind.QuestClear);
        // Play time is kept in ticks, ten million to the second: 36,610,000,000 ticks are 3661
        // seconds, or 1 hour, 1 minute and 1 second.
        var played = TimeUtil.Convert_HMS(UserBundle.Get_PlayTime() / TimeSpan.TicksPerSecond);
        acm_Time.Value = $"{played.hour}{TextId.UnitHours.Text()}{played.min}{TextId.UnitMinutes.Text()}"
            + $"{played.sec}{TextId.UnitSeconds.Text()}";
        acm_RollBackCnt.Value = Invariant($"{UserBundle.Get_RollBackCount()}");
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
