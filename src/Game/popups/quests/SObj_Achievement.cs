/*
 * Paints one achievement row and handles the claim on it. OnOption stores the tier with its two
 * parent pages and calls SetUI_Obj, which derives the button, guard and finished mark from the
 * tier's counts. The claim button calls no method directly: it sends Bt_Achievement_Takeit to the
 * row, and OnRecheck answers that event with Bt_Event_Takeit. A successful claim then refreshes
 * the pages, the heroes and the DPS display.
 */
namespace Tapward.Popups.Quests;

/// <summary>The current tier of one achievement chain. Claiming it strengthens the crew at once.</summary>
public sealed class SObj_Achievement : PageBase
{
    public OptionBase.AchieveData achieveData = null!;
    public Page_Achievement parentAchieve = null!;
    public Page_Skill parentSkill = null!;
    public Area_Achievement imgIcon = null!;
    public Text txtTitle = null!;
    public Text txtAbout = null!;
    public Gauge gauge = null!;
    public Node btTakeit = null!;
    public Node mask = null!;
    public Node btMax = null!;

    public Text txtCount => gauge.label;

    public static Node Template() => Kit.ListRow<SObj_Achievement>(row =>
    [
        Kit.Holder<Area_Achievement>(RowKit.FaceSize).As(out row.imgIcon),
        Kit.Column(
            Kit.Label(size: 26, align: Anchor.Left).Height(32).As(out row.txtTitle),
            Kit.Label(size: Theme.Small, color: Theme.Quiet, align: Anchor.Left).Height(26).As(out row.txtAbout),
            Kit.Gauge(Theme.Buy, 30).As(out row.gauge)).Gap(3),
        RowKit.Slot(
            Kit.Column(
                    Kit.Label(TextId.Claim).Height(30),
                    Kit.Row(Kit.Icon("Dps", 30), Kit.Label(TextId.AchievementReward).Hug()).Gap(6).Height(32))
                .Gap(0).AsButton(null).Sends(row, RecheckEvent.Bt_Achievement_Takeit).As(out row.btTakeit),
            RowKit.Done("Check", TextId.AchievementFinished).As(out row.btMax),
            RowKit.Guard().As(out row.mask)).Width(144),
    ], height: 120);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (achieveData, parentAchieve, parentSkill) = (asked.achieveData, asked.parentAchieve, asked.parentSkill);
            SetUI_Obj();
        }
    }

    public override void OnRecheck(RecheckEvent _recheckEvent) =>
        Answer(_recheckEvent, RecheckEvent.Bt_Achievement_Takeit, Bt_Event_Takeit);

    public void Bt_Event_Takeit()
    {
        // Claim decides whether the tier can be paid, so a refused press changes nothing here and
        // plays no sound.
        if (!AchieveBundle.Claim(achieveData.type))
        {
            return;
        }

        parentAchieve.Renewal();
        parentSkill.CheckNew_Page_Quest();
        // Heroes and crew DPS are brought up to date before SetUI_DPS, or the display could still
        // show the strength from before the claim.
        heroMgr.Renewal_Hero();
        HeroBundle.Set_CrewDPS();
        gUI_User.SetUI_DPS();
        PlayButton();
    }

    private void SetUI_Obj()
    {
        var isReached = achieveData.curCnt >= achieveData.count;
        // With curCnt 5 of count 5 the row is claimable until isGet is set, then the guard stays
        // on and btMax shows; at 3 of 5 the guard is on without btMax.
        var isClaimable = isReached && !achieveData.isGet;
        imgIcon.SetImg_Achievement(achieveData.imgName);
        txtTitle.Value = achieveData.title;
        txtAbout.Value = achieveData.about;
        gauge.Show(achieveData.curCnt, achieveData.count, $"{achieveData.curCnt}/{achieveData.count}");
        btTakeit.SetTone(isClaimable ? Tone.Buy : Tone.Unavailable);
        mask.SetActive(!isClaimable);
        btMax.SetActive(isReached && achieveData.isGet);
    }

    public sealed class OptionData
    {
        public required OptionBase.AchieveData achieveData;
        public required Page_Achievement parentAchieve;
        public required Page_Skill parentSkill;
    }
}
