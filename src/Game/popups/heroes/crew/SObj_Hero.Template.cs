/*
 * Lays out a crew row: the face, then the texts with the skill strip and the larger steps, then
 * the slot of buttons. Nodes are stored in the row's fields as they are built, and OnOption later
 * decides which of them show. The buttons for hire, level-up and wake-up share one slot with the
 * maximum sign. Clicks are sent to the row as events and arrive in OnRecheck.
 */
using static Tapward.Shell.Widgets.RowKit;

namespace Tapward.Popups.Heroes;

public sealed partial class SObj_Hero
{
    /// <summary>
    /// LvNotice and aLevelup.txt_lvupPlue are the same node, so switching the first also hides the
    /// gain. The area components already exist from their field initialisers, so their fields can
    /// be filled here before Having attaches them to the slot.
    /// </summary>
    public static Node Template() => Kit.ListRow<SObj_Hero>(row =>
    [
        Kit.Stack(
                Kit.Holder<Area_HeroType>(FaceSize).As(out row.imgFace).As(out row.btFace),
                Kit.Holder<Area_HeroType>(FaceSize).As(out row.imgFaceMask).As(out row.btFaceMask),
                Kit.Stack().On(Surface.Outline).Fill().As(out row.imgOutLine),
                Kit.Icon("Info", 30).Pin(Anchor.BottomRight, -5, -4),
                Kit.Badge().As(out row.faceBadge))
            .Sized(FaceSize).Clickable(null).Sends(row, RecheckEvent.Bt_Hero_Hero_Info),
        Body(
            [Name().As(out row.txtName), Level(out row.txtLv)],
            Line(
                Line(Note(TextId.CrewDps), Note(color: Theme.Gold).As(out row.aDps.txtDps))
                    .Hug().As(out row.aDps.titleDps),
                Gain().As(out row.aLevelup.txt_lvupPlue).As(out row.LvNotice),
                Line(Note(TextId.CrewJoinsWith), Gain().As(out row.aHigher.txt_higherPlue)),
                Note(TextId.CrewWakeNotice, Theme.Gold).As(out row.aWakeup.notice)),
            SObj_Area_HeroSkill.Template().As(out row.aHeroSkill),
            SObj_Extra.Template(row).As(out row.sExtra)),
        Slot(
                Buy(TextId.RowLevelUp, row, RecheckEvent.Bt_Hero_LevelUp_1).As(out row.aLevelup.bt_Levelup),
                Buy(TextId.CrewHire, row, RecheckEvent.Bt_Hero_Higher).As(out row.aHigher.bt_Higher),
                Buy(TextId.CrewWake, row, RecheckEvent.Bt_Hero_WakeUp).As(out row.aWakeup.bt_Wakeup),
                Done("Star", TextId.RowMax).As(out row.btLimitMax),
                Guard().As(out row.maskBt),
                Arrow().As(out row.naviArrow))
            .Having(row.aLevelup, row.aHigher, row.aWakeup, row.aDps),
    ]);
}
