/*
 * Asks the player to pay crystals for a raid entry. OnOption stores the raid and names it in the
 * question; Price is read from Area_Raid, and the inherited Spend receives the entry as a
 * callback.
 */
namespace Tapward.Popups.Raids;

/// <summary>Sells the day's one extra raid entry.</summary>
public sealed class Pop_Raid_CrystalUse : SpendPopup
{
    public OptionBase.RaidData raidData = null!;
    public Area_Raid aRaid = null!;

    protected override double Price => Area_Raid.Get_CrystalCost();

    protected override bool LeavesWhenShort => true;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Purchase<Pop_Raid_CrystalUse>(
        default, _ => Dialog.Icon("Ticket"), default, popup => popup.Bt_Event_InRaidCrystal, TextId.GateEnter);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (raidData, aRaid) = (asked.raidData, asked.aRaid);
            SetUI_Init();
            Say(TextId.GatePaidTitle, TextId.GatePaid.Format(Theme.Gold.Paint(raidData.title)));
        }
    }

    public void Bt_Event_InRaidCrystal()
    {
        // Both conditions are tested on the press, because the ticket count may have changed since
        // the popup opened; if it is no longer exactly 0, nothing is spent.
        if (aRaid.Admits(raidData) && SObj_Raid.IsCrystalRaid())
        {
            Spend(() => aRaid.Enter(raidData));
            return;
        }

        // Midnight brought free tickets while the question stood open.
        Close();
        PlayButton();
    }

    public sealed class OptionData
    {
        public required OptionBase.RaidData raidData;
        public required Area_Raid aRaid;
    }
}
