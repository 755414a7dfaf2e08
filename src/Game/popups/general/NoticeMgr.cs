/*
 * Queues notices and shows the oldest in a Pop_Message while no other one is open. Each frame it
 * first takes any news from GameDataManager, then only peeks at the queue. A notice leaves when
 * the popup calls read, so one closed without that call is still first in line and opens again.
 */
namespace Tapward.Popups.General;

/// <summary>Shows notices one at a time. One that a new scene or page sweeps away unread comes back.</summary>
public sealed class NoticeMgr : Component
{
    private readonly Queue<Notice> unread = new();

    public void Post(Notice notice)
    {
        // Records compare by value, so a notice equal in every property to a waiting one is
        // dropped.
        if (!unread.Contains(notice))
        {
            unread.Enqueue(notice);
        }
    }

    protected override void OnFrame()
    {
        if (GameDataManager.instance.TakeNotice() is { } news)
        {
            Post(new Notice("Warning", TextId.SaveNoticeTitle.Text(), news.Text()));
        }

        if (unread.TryPeek(out var notice)
            && PageBundle.cacheUI.ContainsKey(nameof(Pop_Message))
            && Scene.Find<PageManager>(ScenePaths.PageManager) is { } pages
            && pages.Get_IsOpen_Page<Pop_Message>() is null)
        {
            // The mask state is read before the popup opens, and goes to SpineHide when the player
            // dismisses it.
            pages.PageOpen<Pop_Message>(new Pop_Message.OptionData
            {
                notice = notice,
                wasMasked = pages.Get_isPageOpen(),
                read = () => unread.Dequeue().Dismissed?.Invoke(),
            });
        }
    }
}
