namespace Tapward.Driver;

/// <summary>The clicks that lead to the online screens, from wherever the player is in the game scene.</summary>
public static class OnlineSteps
{
    public static void OpenMail(this GameDriver game) => game.ClickOnHud("Bt_Event_Page_Mail");

    public static void OpenSetting(this GameDriver game, string button)
    {
        game.ClickOnHud("Bt_Event_Page_Setting");
        game.Click("Page_Setting/" + button);
    }

    /// <summary>Opens the season's notice and waits for its three requests.</summary>
    public static void OpenSeason(this GameDriver game)
    {
        game.Pages.PageCloseAll();
        game.Click("Bt_Event_Ranking");
        game.WaitUntil(() => game.Get<TimeAttackNotice>().sStep == TimeAttackNotice.ServerStep.None);
    }

    /// <summary>Types into the open popup's text box.</summary>
    public static void Enter(this GameDriver game, string text)
    {
        game.Click("TextBox");
        game.Type(text);
    }

    private static void ClickOnHud(this GameDriver game, string button)
    {
        game.Pages.PageCloseAll();
        game.Click(button);
    }
}
