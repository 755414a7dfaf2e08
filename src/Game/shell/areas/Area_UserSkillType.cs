namespace Tapward.Shell.Areas;

/// <summary>An active skill's icon. The first one set stays for good.</summary>
public sealed class Area_UserSkillType : IconArea
{
    public void SetImg_UserSkill(UserSkill_Type skill)
    {
        if (mark is null)
        {
            Show(ResJ.Get_UserSkill(skill.ToString()));
        }
    }
}
