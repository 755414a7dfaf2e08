namespace Tapward.Pages.Rollback;

/// <summary>Offers the rollback.</summary>
public sealed class Page_RollBack : PageBase
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Page_RollBack>(default, _ => []);

    public sealed class OptionData
    {
        public Node? parentObj;
    }
}
