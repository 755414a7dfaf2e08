namespace Tapward.Driver;

// Ways to get to the place that a test is about.
public sealed partial class GameDriver
{
    private const float StartUpSpeed = 20;

    /// <summary>The weapons in the bag, without its empty slots.</summary>
    public static List<OptionBase.WeaponData> Bag =>
        WeaponHaveBundle.Get_WeaponHaveData().weapon.FindAll(slot => slot.weaponIdx >= 0);

    public double Gold => UserBundle.Get_GoldCoin();

    public List<OptionBase.HeroData> Roster => HeroHireBundle.Get_HeroHireData().hero;

    /// <summary>A returning player in the game scene, with no page open.</summary>
    /// <param name="arrange">Changes the new player's state through the bundles; it is saved and loaded again.</param>
    /// <param name="tutorials">Leaves the tutorials unseen.</param>
    public static GameDriver InBattle(
        double gold = 0, Action? arrange = null, Func<Host, Host>? adjustHost = null, bool tutorials = false)
    {
        var game = new GameDriver(adjustHost);
        BundleInit.Launch();
        UserBundle.Set_GoldCoin(gold);
        foreach (var tutorial in Enum.GetValues<TutorialType>().Where(type => !tutorials && type != TutorialType.Count))
        {
            TutorialBundle.SaveSet_Tutorial((int)tutorial);
        }

        arrange?.Invoke();
        GameDataManager.instance.SaveAll();
        Prefs.SetInt(BundleInit.FirstLaunchKey, 1);
        Prefs.SetInt(Logo.NoticeSeenKey, 1);
        game.Relaunch(crash: true);
        game.EnterGame();
        return game;
    }

    /// <summary>Closes the window, launches again from the files alone and returns to the game scene.</summary>
    public void Restart(TimeSpan away = default, bool crash = false, bool interruptions = false)
    {
        Relaunch(away, crash);
        EnterGame(interruptions);
    }

    /// <summary>Waits for the title screen.</summary>
    public void ReachTitle() => Hurry(() => Scene.FindFirst<Login>() is not null);

    /// <summary>Goes through the title screen, and past the prologue, into the game scene.</summary>
    /// <param name="interruptions">Keeps the offline reward and the story lines, which otherwise are dropped.</param>
    public void EnterGame(bool interruptions = false)
    {
        ReachTitle();
        if (!interruptions)
        {
            UserBundle.Set_IsReConnect(false);
            ScenarioBundle.Reset();
        }

        Click(nameof(Login.Bt_GameStart));
        Hurry(() => !ScenePaths.IsIn(SceneLevel.Title));
        if (ScenePaths.IsIn(SceneLevel.Intro))
        {
            Step();
            Click(nameof(Page_Prologue.Bt_Event_Skip));
            Hurry(() => ScenePaths.IsIn(SceneLevel.InGame));
        }

        Step(2);
    }

    // Game time runs fast, so that logo, bar and fades take few steps and little of the wall clock.
    private void Hurry(Func<bool> hasArrived)
    {
        Time.Scale = StartUpSpeed;
        WaitUntil(hasArrived);
        RelicBundle.Set_Function_ReduceGameSpeed();
    }
}
