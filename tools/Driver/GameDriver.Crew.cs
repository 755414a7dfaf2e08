namespace Tapward.Driver;

// Ways to arrange heroes, and to show screens that no button opens.
public sealed partial class GameDriver
{
    /// <summary>Sets the own hero's level, and hires the first crew heroes at theirs.</summary>
    public static void Enlist(double ownLevel, params double[] crewLevels)
    {
        SetOwnLevel(ownLevel);
        foreach (var (index, level) in crewLevels.Index())
        {
            HeroHireBundle.Add_HeroHireData(HeroBundle.Create_HeroData(index + 1, level));
        }
    }

    /// <summary>Stops the fighting as a story page does, so that no gold comes in.</summary>
    public void HoldBattle() => ScenarioBundle.Set_isOpen(true);

    /// <summary>Opens a page that is not among the game's templates.</summary>
    public Node OpenUnlisted(Node page, object? option = null)
    {
        PageBundle.cacheUI[page.Name] = new Template(page.Name, () => page);
        Pages.PageOpen(page.Name, null, option, isMask: true, isLayered: false, isBtShow: false);
        Wait(0.5);
        return page;
    }
}
