namespace Tapward.Pages.Quests;

/// <summary>The achievements.</summary>
public sealed class Page_Achievement : ListPage
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_Achievement>(TextId.SkillTabAchievements, _ => []);

    public sealed class OptionData
    {
        public OptionBase.ScrollPos sPos;
        public Page_Skill? parentSkill;
    }
}
