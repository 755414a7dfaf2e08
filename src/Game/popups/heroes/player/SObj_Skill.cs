/*
 * Sells and describes one active skill of the player. OnOption takes the data and paints the row;
 * ShowUI_Button derives one ButtonKind from the skill's level and the hero's level, and Show turns
 * that kind into buttons, mask, texts and colours. The kind is kept in buttonKind, which later
 * decides whether a press may buy, so the row must be painted before it can sell. Bt_Event pays,
 * stores the new level and leaves the repainting to the parent page.
 */
namespace Tapward.Popups.Heroes;

/// <summary>One of the player's active skills, learned and raised for gold as the hero's level allows.</summary>
public sealed partial class SObj_Skill : GoldRow
{
    public OptionBase.HeroData kuroData = null!;
    public OptionBase.UserSkillData userSkillData = null!;
    public Page_Skill parantObj = null!;
    public Node mask = null!;
    public Area_UserSkillType img_SkillMark = null!;
    public Text txt_Name = null!;
    public Text txt_About = null!;
    public Node img_Cost = null!;
    public Text txt_Cost = null!;
    public Node Title_Lv = null!;
    public Text txt_Lv = null!;
    public Text txtLevel_Plus = null!;
    public Text txtLimit_Plus = null!;
    public Text txtFirst_NeedLevel = null!;
    public Text txtLimit_NeedLevel = null!;
    public Node bt_First = null!;
    public Node bt_Open = null!;
    public Node bt_Level = null!;
    public Node bt_Limit = null!;
    public Node bt_Max = null!;
    /// <summary>
    /// Stays None until the first Show, and None is not on sale, so an unpainted row sells nothing.
    /// </summary>
    public ButtonKind buttonKind = ButtonKind.None;

    /// <summary>
    /// The values from First to Max are indexes into the button array in Show, 0 to 4. A new kind
    /// needs its button at the same place there.
    /// </summary>
    public enum ButtonKind
    {
        None = -1,
        First,
        Open,
        Level,
        LvLimit,
        Max,
    }

    private bool IsOnSale => buttonKind is ButtonKind.Open or ButtonKind.Level;

    // Unlike everything else, a skill needs more gold than it costs.
    private bool CanBuy => IsOnSale && userSkillData.resultLimitCost < Gold;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (userSkillData, kuroData, parantObj) = (asked.userSkillData, asked.kuroData, asked.parantObj);
            SetUI_sObj();
        }
    }

    public override void OnRecheck(RecheckEvent _recheckEvent)
    {
        // One handler serves both events, because Bt_Event tells learning from raising by the
        // skill's level.
        if (_recheckEvent is RecheckEvent.Bt_Skill_OpenSkill or RecheckEvent.Bt_Skill_Upgrade)
        {
            Bt_Event();
        }
        else
        {
            LogUnhandled(_recheckEvent);
        }
    }

    public void SetUI_sObj()
    {
        var level = userSkillData.userSkillLv;
        txt_Name.Value = userSkillData.skillName;
        // Null comes back only for a skill type without a text of its own; the old text then stays
        // and the error is logged.
        if (Description() is { } about)
        {
            txt_About.Value = about;
        }
        else
        {
            Log.Error("<color=red>  Error SObj_Skill </color>");
        }

        Title_Lv.SetActive(level > 0);
        txt_Lv.Value = level > 0 ? MathJ.Get_CompressNumber_0(level) : "";
        img_SkillMark.SetImg_UserSkill(userSkillData.skillType);
        ShowUI_Button();
    }

    public void ShowUI_Button()
    {
        // A level below zero means not yet learned. The maximum is tested before the hero's level,
        // so a finished skill never shows a level limit. With a levelMax of 100, Max begins at
        // level 99.
        var isReached = userSkillData.resultLimitLevel <= kuroData.lv;
        Show(userSkillData.userSkillLv switch
        {
            < 0 => isReached ? ButtonKind.Open : ButtonKind.First,
            var level when level >= userSkillData.levelMax - 1 => ButtonKind.Max,
            _ => isReached ? ButtonKind.Level : ButtonKind.LvLimit,
        });
    }

    /// <summary>
    /// This method and its siblings below force a state without checking that the levels call for
    /// it; ShowUI_Button is the one that picks the state from the data.
    /// </summary>
    public void ButtonShow_First() => Show(ButtonKind.First);

    public void ButtonShow_Open() => Show(ButtonKind.Open);

    public void ButtonShow_Levelup() => Show(ButtonKind.Level);

    public void ButtonShow_LevelLimit() => Show(ButtonKind.LvLimit);

    public void ButtonShow_MaxLevel() => Show(ButtonKind.Max);

    /// <summary>
    /// The skill type alone picks the text; the figures are fixed per type and not worked out from
    /// the current value.
    /// </summary>
    public string Get_Plus_String(double level, double value)
    {
        switch (userSkillData.skillType)
        {
            case UserSkill_Type.ThunderHit: return "+ 100 " + TextId.SkillTimes.Text();
            case UserSkill_Type.FightingShout or UserSkill_Type.GoldKing: return "+ 100 %";
            case UserSkill_Type.HackSlash or UserSkill_Type.BladeSong: return "+ 10 %";
            case UserSkill_Type.CrazyMode: return "+ 10 " + TextId.SkillSeconds.Text();
            default:
                // An unknown type is logged but still gets a text, so that painting goes on.
                Log.Error($"Error {userSkillData.skillType} / {Figures.Plain(value)}");
                return "+ 100 %";
        }
    }

    public void Bt_Event()
    {
        // CanBuy relies on the last painted state, so First, LvLimit and Max refuse here before
        // any gold is touched. At a price of 500, 500 gold is refused and 501 is enough.
        if (!CanBuy || !TryPay(userSkillData.resultLimitCost))
        {
            return;
        }

        // Read before the new level is stored, since the sound below still has to know which case
        // it was. Learning goes from below zero straight to 1; raising goes from 4 to 5.
        var isNew = userSkillData.userSkillLv < 0;
        UserSkillHaveBundle.Set_UserSkillHaveData(userSkillData, isNew ? 1 : userSkillData.userSkillLv + 1);
        PlayButton(isNew ? soundKind.Button_Hire : soundKind.Button_Levelup);
        gUI_User.SetUI_UserSkill(userSkillData);
        parantObj.Renewal_Page_Skill();
        pageMgr.Get_BotBt().Renewal_Newicon();
    }

    public void Bt_Event_OpenSkill() => Bt_Event();

    public void Bt_Event_Upgrade() => Bt_Event();

    public void Bt_Event_Max() { }

    private string? Description()
    {
        var (about, value) = (userSkillData.skillAbout, userSkillData.resultValue);
        // The value is a fraction here, so 0.5 is written as 50; ThunderHit and CrazyMode pass
        // theirs unscaled.
        string Timed() => Figures.Describe(about, userSkillData.usingTime, value * 100, value * 100);
        // The first match wins: a learned skill gets its figures, and the teasers below catch the
        // unlearned ones. ThunderHit shows its figures either way. The range pattern depends on
        // the numeric order of UserSkill_Type, so a type inserted between FightingShout and
        // BladeSong would be described as a timed skill.
        return (userSkillData.skillType, IsLearned: userSkillData.userSkillLv > 0) switch
        {
            (UserSkill_Type.ThunderHit, _) or (UserSkill_Type.CrazyMode, true) => Figures.Describe(about, value),
            ( >= UserSkill_Type.FightingShout and <= UserSkill_Type.BladeSong, true) => Timed(),
            (UserSkill_Type.FightingShout, _) => TextId.SkillTeaserShout.Text(),
            (UserSkill_Type.GoldKing, _) => TextId.SkillTeaserGold.Text(),
            (UserSkill_Type.HackSlash, _) => TextId.SkillTeaserSlash.Text(),
            (UserSkill_Type.BladeSong, _) => TextId.SkillTeaserSong.Text(),
            (UserSkill_Type.CrazyMode, _) => TextId.SkillTeaserFrenzy.Text(),
            _ => null,
        };
    }

    private void Show(ButtonKind kind)
    {
        // Must come first, as IsOnSale and CanBuy read this field in the lines below.
        buttonKind = kind;
        Node[] buttons = [bt_First, bt_Open, bt_Level, bt_Limit, bt_Max];
        buttons.ShowOnly((int)kind);
        // First and LvLimit are not on sale, so they are always masked; Open and Level are masked
        // only while the gold falls short.
        mask.SetActive(kind != ButtonKind.Max && !CanBuy);
        if (IsOnSale)
        {
            buttons[(int)kind].SetTone(CanBuy ? Tone.Buy : Tone.Unavailable);
        }

        txtFirst_NeedLevel.Value = txtLimit_NeedLevel.Value = Figures.Plain(userSkillData.resultLimitLevel);
        txtLevel_Plus.Value = txtLimit_Plus.Value =
            Get_Plus_String(userSkillData.userSkillLv, userSkillData.resultValue);
        txtLevel_Plus.Node.SetActive(kind == ButtonKind.Level);
        txtLimit_Plus.Node.SetActive(kind == ButtonKind.LvLimit);
        img_SkillMark.Node.Alpha = kind == ButtonKind.First ? 0.45f : 1;

        // A negative cost means that there is no price to show, while a cost of zero is still
        // printed.
        var hasCost = kind != ButtonKind.Max && userSkillData.resultLimitCost >= 0;
        img_Cost.SetActive(hasCost);
        txt_Cost.Value = hasCost ? MathJ.Get_CompressNumber_0(userSkillData.resultLimitCost) : "";
        // Three cases: affordable, on sale but too dear, and not on sale at all.
        txt_Cost.Color = CanBuy ? Theme.Text : IsOnSale ? Theme.Bad : Theme.Quiet;
    }

    public sealed class OptionData
    {
        public OptionBase.UserSkillData userSkillData = null!;
        public OptionBase.HeroData kuroData = null!;
        public Page_Skill parantObj = null!;
    }
}
