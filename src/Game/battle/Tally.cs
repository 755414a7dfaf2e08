namespace Tapward.Battle;

/// <summary>Counts deeds towards quests and achievements, and tells whoever shows or reports them.</summary>
public static class Tally
{
    /// <summary>Counts towards a current quest of this kind, and refreshes the HUD, badge and arrows.</summary>
    public static void Quest(QuestType type, int count = 1)
    {
        var before = UserBundle.Get_QuestCount();
        QuestBundle.Add_QuestCount(type, count);
        if (UserBundle.Get_QuestCount() != before && Scene.Find<GameUI_User>(ScenePaths.UserHud) is { } hud)
        {
            hud.SetUI_Quest();
            hud.pageMgr.Get_BotBt().Renewal_Newicon_Quest();
            hud.pageMgr.Get_BotBt().nMgr.SetUI_ShowBotArrowList();
        }
    }

    /// <summary>Counts towards the chain's tier and towards its game-services achievement.</summary>
    public static void Achievement(AchieveType type, int count = 1)
    {
        AchieveBundle.Add_AchieveDataCnt(type, count);

        // The two enumerations list the same nine deeds in the same order.
        Report((GoogleAchieveKind)type, count);
    }

    /// <summary>Counts towards the game-services achievement alone.</summary>
    public static void Report(GoogleAchieveKind kind, int count = 1) =>
        Scene.Find<LoadMgr>(ScenePaths.Loader)!.gpgsMgr.GoogleReport_Achievement(kind, count);
}
