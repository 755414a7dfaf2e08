using System.Text.RegularExpressions;

namespace Tapward.Playtest.Monkeying;

/// <summary>Watches the game from frame to frame, and throws a <see cref="Fault"/> when it breaks a rule.</summary>
public sealed partial class Referee(GameDriver game)
{
    private readonly DrawList picture = new();
    private readonly HashSet<PageBase> masked = [];
    private List<PageBase> stack = [];
    private Holdings? holdings;
    private int weaponsAtStake;
    private bool hasRestarted;
    private bool hasCrashed;

    /// <summary>The names of the pages, overlays and scenes that have been on screen.</summary>
    public HashSet<string> Seen { get; } = [];

    // Before the title stands, nothing has been loaded.
    private static bool IsLoaded =>
        Scene.Name is not ("" or GameApp.FirstScene or nameof(SceneLevel.Logo))
        && (!ScenePaths.IsIn(SceneLevel.Title) || Scene.FindFirst<Login>() is not null);

    public void NoteRestart(bool crash) => (hasRestarted, hasCrashed) = (true, hasCrashed || crash);

    public void CheckFrame()
    {
        Seen.Add(Scene.Name);
        var pages = Scene.Find<PageManager>(ScenePaths.PageManager);
        var before = stack;
        stack = [.. pages?.OpenPages ?? []];
        foreach (var page in stack)
        {
            Seen.Add(page.Node.Name);
            weaponsAtStake = Math.Max(weaponsAtStake, WeaponsTakenBy(page));
        }

        if (pages is not null)
        {
            pages.gameList.ForEach(overlay => Seen.Add(overlay.Name));
            CheckStack(pages, before);
        }

        // These replace the player's progress on purpose.
        if (Scene.Name is nameof(SceneLevel.Reset) or nameof(SceneLevel.LoadNet))
        {
            holdings = null;
        }
    }

    public void CheckHoldings()
    {
        if (!IsLoaded)
        {
            return;
        }

        var (before, now) = (holdings, Holdings.Take());
        if (before?.WeaponsMissingFrom(now) > (hasRestarted ? 0 : weaponsAtStake))
        {
            throw new Fault($"A weapon is lost{(hasRestarted ? " in a restart" : "")}");
        }

        if (hasRestarted && before is not null)
        {
            CheckKept(before.Earned, now.Earned);
            CheckKept(hasCrashed ? [] : before.Gathered, now.Gathered);
        }

        (holdings, hasRestarted, hasCrashed) = (now, false, false);
        weaponsAtStake = stack.Select(WeaponsTakenBy).DefaultIfEmpty().Max();
    }

    public void CheckPicture()
    {
        App.Draw(picture);
        game.Step();
        foreach (var command in picture.Commands)
        {
            var place = command.Target.Transform(command.Transform);
            if (!float.IsFinite(place.X + place.Y + place.Width + place.Height + command.Color.A))
            {
                throw new Fault($"Something is drawn nowhere: {command.Text ?? command.Sheet}");
            }

            if (command.Text is { } text && Garbled().IsMatch(text))
            {
                throw new Fault($"A text is garbled: \"{text}\"");
            }
        }
    }

    [GeneratedRegex(@"NaN|Infinity|∞|\{\d|</?color|\\n|\dE[+-]\d|^-1$|Lv\.? ?-|--\d|:-\d|Tapward\.[A-Z]|System\.")]
    private static partial Regex Garbled();

    private static void CheckKept((string Name, double Amount)[] before, (string Name, double Amount)[] now)
    {
        foreach (var (old, kept) in before.Zip(now))
        {
            // The save holds 15 digits.
            if (kept.Amount < old.Amount * (1 - 1e-14))
            {
                throw new Fault($"A restart took {old.Name}: {old.Amount} became {kept.Amount}");
            }
        }
    }

    private static int WeaponsTakenBy(PageBase page) => page switch
    {
        SaleQuestion or SingleSalePopup or Pop_Check_OptChange => 1,
        Pop_InvenCheck_AllSell or Pop_InvenSellAllItem or Pop_Check_FirePot => WeaponHaveBundle.weaponHaveCnt,
        _ => 0,
    };

    private static bool WantsAnswer(PageBase page) => page is NoticePopup or TalkPage or Pop_Wait or RollbackResult;

    private void CheckStack(PageManager pages, List<PageBase> before)
    {
        var mask = pages.mask;
        if (mask.ActiveSelf && (stack is [] || stack[0].Node.SiblingIndex < mask.SiblingIndex))
        {
            throw new Fault($"The mask is stuck over {stack.FirstOrDefault()?.Node.Name ?? "the game"}");
        }

        masked.IntersectWith(stack);
        if (stack is not [var top, ..])
        {
            return;
        }

        // Closing a page must uncover the question beneath it, not shuffle an older page over that.
        if (before.Contains(top) && before.Except(stack).Any() && before.First(stack.Contains) is var next
            && next != top && WantsAnswer(next))
        {
            throw new Fault($"{next.Node.Name} is buried under {top.Node.Name}");
        }

        if (mask.ActiveSelf)
        {
            masked.Add(top);
        }
        else if (masked.Contains(top) && pages.Get_PageReady())
        {
            throw new Fault($"{top.Node.Name} lost its mask after {before.FirstOrDefault()?.Node.Name}");
        }

        if (WantsAnswer(top) && pages.Get_IsOpen_BotPop()
            && pages.botPageList[(int)pages.Get_targetBotPage()].SiblingIndex > top.Node.SiblingIndex)
        {
            throw new Fault($"{top.Node.Name} is buried under a tab");
        }
    }
}
