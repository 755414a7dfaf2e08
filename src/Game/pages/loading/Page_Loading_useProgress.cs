/*
 * Sets the texts from its option, then feeds DrawBar the time of each frame and enters the game
 * once the drawn bar and Device's progress both stand at 100. It only follows that progress and
 * does not drive it.
 */
namespace Tapward.Pages.Loading;

/// <summary>Follows the loading of a cloud save, then enters the game.</summary>
public sealed class Page_Loading_useProgress : LoadingBar
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Page_Loading_useProgress>(page => page.Widgets());

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            Begin(data.kind, data.notice);
        }
    }

    protected override void OnFrame()
    {
        if (DrawBar(Time.Delta))
        {
            canMgr.Goto_InGame();
        }
    }

    public sealed class OptionData
    {
        public string kind = "";
        public string notice = "";
    }
}
