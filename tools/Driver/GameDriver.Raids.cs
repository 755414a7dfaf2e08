namespace Tapward.Driver;

// The way into a raid.
public sealed partial class GameDriver
{
    public RaidMgr Raid => Get<RaidMgr>();

    public void OpenGate() => Click("Bt_Event_pageEGate");

    /// <summary>Clicks the entry button of a row of the open gate.</summary>
    public void ChooseRaid(RaidType type) =>
        Click(Find(nameof(SObj_Raid), (int)type).Subtree().First(node => node.Name == "Bt_Event_GotoRaid"));

    /// <summary>Skips the boss's greeting and waits for the fight to begin.</summary>
    public void BeginRaidFight()
    {
        WaitUntil(() => IsShown(nameof(Page_TalkRaid)), 1);
        Click("Page_TalkRaid/Bt_Event_Skip");
        WaitUntil(() => IsShown(nameof(Area_AutoGage)), 2);
    }

    /// <summary>From the game scene into a running raid, on a free ticket.</summary>
    public void EnterRaid(RaidType type)
    {
        OpenGate();
        ChooseRaid(type);
        BeginRaidFight();
    }
}
