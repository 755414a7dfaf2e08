/*
 * Builds the row of the player's hero, filling in at once what the hero type fixes, the picture
 * and the name, and handing the other nodes to the fields that Set_sObj and SetUI_Button paint.
 */
using static Tapward.Shell.Widgets.RowKit;

namespace Tapward.Popups.Heroes;

public sealed partial class SObj_UserHero
{
    /// <summary>
    /// txt_Name receives the army rank, not the hero's name, which has no field. The price sits
    /// inside the level-up button, where txt_Cost looks it up.
    /// </summary>
    public static Node Template() => Kit.ListRow<SObj_UserHero>(row =>
    [
        Kit.Stack(
            Kit.Picture($"Img_Hero/{HeroType.Kuro}").Fill(),
            Kit.Holder<Area_ArmyRank>(46).Pin(Anchor.BottomRight, -9, -7).As(out row.imgRank)).Sized(FaceSize),
        Body(
            [
                Name().Set<Text>(name => name.Value = HeroHireBundle.Get_KuroData().charName),
                Level(out row.txt_Lv),
                Note(color: Theme.Text).As(out row.txt_Name),
            ],
            Line(
                Note(TextId.AbilityTapDamage),
                Note(color: Theme.Gold).As(out row.txt_Damage),
                Gain().As(out row.txt_Plus)),
            Line(Note().As(out row.txt_About)),
            SObj_Extra.Template(row).As(out row.sExtra)),
        Slot(
            Buy(TextId.RowLevelUp, row, RecheckEvent.Bt_Skill_LevelUp_1).As(out row.btLevelup),
            Done("Star", TextId.RowMax).As(out row.btLimitMax),
            Guard().As(out row.mask),
            Arrow().As(out row.naviArrow)),
    ]);
}
