/*
 * Builds the node tree of the skill row and hands its nodes to the fields that the other half of
 * the class paints. The five buttons share one slot, where Show lights a single one of them.
 * Learning and raising send different events to the row, yet both end in Bt_Event.
 */
using static Tapward.Shell.Widgets.RowKit;

namespace Tapward.Popups.Heroes;

public sealed partial class SObj_Skill
{
    /// <summary>
    /// The price and the guard are single nodes shared by all the buttons, so Show must set them
    /// anew for each state.
    /// </summary>
    public static Node Template() => Kit.ListRow<SObj_Skill>(row =>
    [
        Kit.Holder<Area_UserSkillType>(FaceSize).As(out row.img_SkillMark),
        Body(
            [
                Name().As(out row.txt_Name),
                Level(out row.txt_Lv).As(out row.Title_Lv),
                Gain().As(out row.txtLevel_Plus),
                Note().As(out row.txtLimit_Plus),
            ],
            About().As(out row.txt_About)),
        Slot(
            Locked(TextId.SkillNeedsLevel, out row.txtFirst_NeedLevel).As(out row.bt_First),
            Captioned(TextId.RowLearn).Sends(row, RecheckEvent.Bt_Skill_OpenSkill).As(out row.bt_Open),
            Captioned(TextId.RowLevelUp).Sends(row, RecheckEvent.Bt_Skill_Upgrade).As(out row.bt_Level),
            Locked(TextId.SkillNeedsLevel, out row.txtLimit_NeedLevel).As(out row.bt_Limit),
            Done("Star", TextId.RowMax).As(out row.bt_Max),
            Price(out row.img_Cost, out row.txt_Cost),
            Guard().As(out row.mask)),
    ]);

    // One price lies over all the buttons, which leave room for it.
    private static Node Captioned(TextId caption) =>
        Kit.Column(Kit.Label(caption).Height(30), Kit.Stack().Height(32)).Gap(0).AsButton(null, Tone.Buy);
}
