namespace Tapward.Pages.Loading;

/// <summary>The bar of the title scene. It starts the loader, follows it and hands over to the title screen.</summary>
public sealed class Page_Loading_Title : LoadingBar
{
    public Title title = null!;

    [Prefab(PathJ.LoadUI)]
    public static Node Template() => Kit.Screen<Page_Loading_Title>(page => page.Widgets());

    public void Init_Load(string _kind, string _notice, Title _title)
    {
        title = _title;
        Begin(_kind, _notice);
    }

    protected override void OnFixedStep()
    {
        if (!title.isLoadMgrPF)
        {
            title.Create_LoadMgr();
        }

        if (DrawBar(Time.FixedDelta) && !title.isLoginPF)
        {
            title.Show_Login();
        }
    }
}
