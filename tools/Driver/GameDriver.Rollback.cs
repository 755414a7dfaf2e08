namespace Tapward.Driver;

// The clicks of a rollback and of an offer.
public sealed partial class GameDriver
{
    /// <summary>Kuro at stage 40, with 7 devil coins picked up. At level 200 a rollback pays 2 + 16 + 7 = 25.</summary>
    public static GameDriver BeforeRollback(
        int rollbacks = 0, int level = 200, Action? arrange = null, Func<Host, Host>? adjustHost = null) =>
        InBattle(gold: 1000, adjustHost: adjustHost, arrange: () =>
        {
            SetOwnLevel(level);
            StartAtFight(197);
            UserBundle.Set_DevilTempCoin(7);
            UserBundle.Set_RollBackCount(rollbacks);
            arrange?.Invoke();
        });

    public void OpenRollback()
    {
        OpenTab(BotKind.Page_Skill);
        Click(nameof(RecheckEvent.Bt_Skill_RollBack));
    }

    /// <summary>Confirms the open rollback page and waits for the result.</summary>
    public void ConfirmRollback()
    {
        Click(nameof(Page_RollBack.Bt_Event_Rollback));
        WaitUntil(() => IsShown(nameof(Page_RollBack_Complete)));
    }

    /// <summary>Clicks an offer's button and sits out its countdown.</summary>
    public void WaitOut(string acceptButton)
    {
        Click(acceptButton);
        Wait(Pop_Wait.Seconds + 0.1);
    }
}
