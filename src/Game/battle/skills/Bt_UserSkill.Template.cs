/*
 * Builds the button's nodes and ties them to its logic: each As(out ...) call stores a part in the
 * field through which Bt_UserSkill or BtUI_Skill reaches it, and a click runs Bt_Event_UserSkill.
 */
namespace Tapward.Battle.Skills;

public sealed partial class Bt_UserSkill
{
    private const float Side = 80;

    public static Node Template(UserSkill_Type type)
    {
        var look = new BtUI_Skill();
        var button = new Bt_UserSkill { userSkillType = type, btUI = look };
        var shade = Kit.Picture("Field/SkillShade").Sized(Side).As(out look.imgMask);
        look.imgMask.FillFrom = Anchor.Bottom;
        // Of the layers, the lock alone starts visible; glow, picture, shade and time plate begin
        // hidden.
        return Kit.Stack(
                Kit.Figure("Field/SkillGlow").Hidden().As(out look.useEff),
                Kit.Picture($"Img_UserSkill/{type}").Sized(Side).Hidden().As(out look.objShow),
                shade.Hidden().As(out look.objMask),
                Kit.Picture("Field/SkillLock").Sized(Side - 12).As(out look.objLock),
                Kit.Row(Kit.Label(size: Theme.Small).As(out button.txtCoolTime)).On(Surface.Plate, Theme.Panel)
                    .Sized(Side - 4, 28).Pin(Anchor.Bottom, 0, -3).Hidden().As(out button.timePlate))
            .Sized(Side).Clickable(button.Bt_Event_UserSkill).Having(button, look).Named($"Skill_{type}");
    }
}
