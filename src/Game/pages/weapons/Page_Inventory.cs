namespace Tapward.Pages.Weapons;

/// <summary>The weapon bag.</summary>
public sealed class Page_Inventory : ListPage
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_Inventory>(TextId.SkillTabBag, _ => []);

    public sealed class OptionData
    {
        public OptionBase.ScrollPos sPos;
    }
}
