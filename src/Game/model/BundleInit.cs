using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>Builds every bundle from the save record and the tables, in the one order that works.</summary>
public static class BundleInit
{
    /// <summary>The preference that turns 1 when the player first presses start.</summary>
    public const string FirstLaunchKey = "isFirst";

    /// <summary>Start-up: loads the tables and the save, builds the bundles and prices the time away.</summary>
    public static void Launch()
    {
        TableMgr.instance.LoadBinaryTable();
        GameDataManager.instance.LoadAll();

        // The file decides whether this is a new game, so that lost preferences cannot wipe a save.
        var hasSave = Saved.IsLoaded;
        if (!hasSave)
        {
            WriteNewGame();
        }

        var hasPlayed = Prefs.GetInt(FirstLaunchKey) > 0;
        UserBundle.Set_IsReConnect(hasSave && hasPlayed);
        Run(isIntroSeen: hasPlayed);
        if (UserBundle.Get_IsReConnect())
        {
            UserBundle.Set_ReConnectCoin();
        }
    }

    /// <summary>Wipes the player's progress and starts a new game.</summary>
    public static void Reset()
    {
        WriteNewGame();
        DropOfflineReward();
        Run();
    }

    /// <summary>Takes over a cloud save. The caller saves it and calls Run; a damaged one throws.</summary>
    public static void AdoptCloudSave(Dictionary<string, object?> data)
    {
        Saved.CreateNetConnect(data);
        DropOfflineReward();
    }

    /// <summary>Trades the current run for devil coins and starts the next one.</summary>
    public static void Rollback()
    {
        UserBundle.Set_Rollback_UserData();
        DropOfflineReward();
        SaveAll();
        Run();
    }

    /// <summary>Each step may read what the earlier ones built. None of them saves.</summary>
    public static void Run(bool isIntroSeen = true, Action<int>? reportPercent = null)
    {
        UserBundle.Init_UserData();
        reportPercent?.Invoke(30);

        StageBundle.Init_StageData();
        RaidBundle.Init_Raid();
        reportPercent?.Invoke(40);

        HeroBundle.Init_HeroAllData();
        HeroHireBundle.Init_HeroHireData();
        HeroSkillHaveBundle.Init_HeroSkillHaveData();
        reportPercent?.Invoke(50);

        BlessBundle.Init_BlessData();
        reportPercent?.Invoke(60);

        UserSkillHaveBundle.Init_UserSkillData();
        reportPercent?.Invoke(70);

        WeaponBaseBundle.Init_WeaponBaseData();
        WeaponWearBundle.Init_WeaponWearData();
        WeaponHaveBundle.Init_WeaponHaveData();
        WeaponCollectionBundle.Init_WeaponCollectionData();
        reportPercent?.Invoke(80);

        RelicBundle.Init_RelicData();
        ScenarioBundle.Init_ScenarioData();
        ScenarioBundle.Set_isOpen(false);
        IntroBundle.Init_IntroData();
        IntroBundle.Set_isShow(isIntroSeen);
        TutorialBundle.Init_TutorialData();
        QuestBundle.Init_QuestData();
        AchieveBundle.Init_AchieveData();
        GuideBundle.Init_GuideData();
        LoadingBundle.Init_LoadingData();
        TalkBoxBundle.Init_TalkBoxData();
        ToastBundle.Init_ToastData();
        NavigationBundle.Init_NavigationData();
        reportPercent?.Invoke(90);

        ShopBundle.Init_ShopData();
        reportPercent?.Invoke(100);
    }

    // Gold that still waits was earned by the run that has just ended.
    private static void DropOfflineReward() => UserBundle.Set_IsReConnect(false);

    private static void WriteNewGame()
    {
        Saved.CreateFirstConnectUser();
        SaveAll();
    }
}
