/*
 * Builds one button per skill and gives each its state at the start. UserSkill_Init locks the
 * skills at level 0 and passes the others to ShowUI_UserSkill, which can also be called later to
 * refresh one button.
 */
namespace Tapward.Battle.Skills;

/// <summary>The row of the six active skills.</summary>
public sealed class Area_UserSkill : PageBase
{
    /// <summary>By <see cref="UserSkill_Type"/>.</summary>
    public Bt_UserSkill[] skillAry = [];

    public static Node Template() => Kit.Part<Area_UserSkill>(area =>
    {
        var skills = Enumerable.Range(0, UserSkillHaveBundle.userSkillCnt).Select(i => (UserSkill_Type)i);
        var row = Kit.Row([.. skills.Select(Bt_UserSkill.Template)]);
        // Taken in the order of the row, so a button's index equals the number of its skill type.
        area.skillAry = [.. row.GetAll<Bt_UserSkill>()];
        return row.Gap(20);
    });

    public void UserSkill_Init()
    {
        // Pairs by position and stops at the shorter list, so the saved skills must stand in the
        // order of the enum.
        foreach (var (button, skill) in skillAry.Zip(UserSkillHaveBundle.Get_UserSkillHaveData().skill))
        {
            if (skill.userSkillLv > 0)
            {
                ShowUI_UserSkill(skill);
            }
            else
            {
                button.btUI.Event_Lock();
            }
        }
    }

    public void ShowUI_UserSkill(OptionBase.UserSkillData skill)
    {
        // A type outside the row is logged and ignored.
        if (skillAry.ElementAtOrDefault((int)skill.skillType) is not { } button)
        {
            Log.Error($"Error UserSkill_Type{skill.skillName} / {skill.skillType}");
            return;
        }

        button.Init_UsetSkillData(skill);
    }

    public void Set_Reset_WatingTime() => Array.ForEach(skillAry, button => button.Reset_WaitingTime());

    protected override void OnStart() => UserSkill_Init();
}
