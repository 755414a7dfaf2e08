/*
 * Finds a skill's picture by the name of its enum value.
 */
namespace Tapward.Shell.Areas;

/// <summary>A crew skill's icon.</summary>
public sealed class Area_HeroSkillType : IconArea
{
    public void SetImg_SkillType(HeroSkillType skill) => Show(ResJ.Get_HeroSkill(skill.ToString()));
}
