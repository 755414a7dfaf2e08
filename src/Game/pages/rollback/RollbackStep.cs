namespace Tapward.Pages.Rollback;

/// <summary>
/// Marks a page that can be shown between a rollback and the new run. The battle waits for these pages, so when the
/// last one has gone, by a button, the back key or another page, the rollback is complete.
/// </summary>
public sealed class RollbackStep : Component
{
    protected override void OnDisable()
    {
        var pages = Node.Require<PageBase>().pageMgr;

        // By the frame's end the next step, if there is one, is open.
        App.AtFrameEnd(() =>
        {
            if (pages.IsAlive() && !pages.OpenPages.Any(page => page.Node.Get<RollbackStep>() is not null))
            {
                UserBundle.Set_IsRollbackComplete(true);
            }
        });
    }
}
