namespace Tapward.Pages.Loading;

/// <summary>A four-second breather between an old run and a new one. It waits for nothing.</summary>
public sealed class Page_Loading_Coroutine : LoadingBar
{
    public const float minusBar = plueBar;

    public float curSize;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Page_Loading_Coroutine>(page => page.Widgets());

    /// <summary>Opens the page under a caption, with a tip picked at random.</summary>
    public static void Open(PageManager pageMgr, TextId caption) => pageMgr.PageOpen<Page_Loading_Coroutine>(
        new OptionData { kind = caption.Text(), notice = LoadingBundle.Get_LoadingText() },
        isLayered: false);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            Begin(data.kind, data.notice);
            Run(AniCo());
        }
    }

    // Counted from the start, since a step is no whole number of frames.
    private IEnumerable<Wait> AniCo()
    {
        var start = Time.Now;
        for (var step = 0; step < 100; step = (int)((Time.Now - start) / result_delayTime))
        {
            curSize = step * minusBar;
            Paint(step + 1, curSize);
            yield return Wait.NextFrame;
        }

        yield return Wait.EndOfFrame;
        canMgr.Goto_InGame();
    }

    public sealed class OptionData
    {
        public string kind = "";
        public string notice = "";
    }
}
