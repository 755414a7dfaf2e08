/*
 * Shows a worn weapon with the abilities that would be lost without it, and moves it to the bag on
 * request. A successful move ends in FinishMove, which refreshes the hero and the inventory and
 * hides this page; a failed one opens the popup for a full bag.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A worn weapon, and what taking it off would lose.</summary>
public sealed class Page_WearItem : WeaponDetailPage
{
    public Area_ItemChangeInfo aChange = null!;

    protected override WeaponWearType Origin => WeaponWearType.atWear;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_WearItem>(TextId.WeaponWorn, page =>
    [
        Area_ItemChangeInfo.Template().As(out page.aChange),
        page.Buttons(Kit.Button("Bag", TextId.WeaponTakeOff, page.Bt_Event_toHaveSlot, Tone.Crystal)),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            parentInven = asked.parentInven;
            Present(asked.wData);
        }
    }

    public override void SetUI_Info()
    {
        base.SetUI_Info();
        // This overload puts a blank weapon in the place of wData: where the blank one has 0 and
        // wData has 12, the line reads 12% (-12%).
        aChange.ShowUI_ItemInfo(wData, Origin);
    }

    public void Bt_Event_toHaveSlot()
    {
        // The call makes the move as well as testing it. False is treated as a full bag, and
        // nothing is refreshed.
        if (WeaponBaseBundle.Add_HaveData_Del_WearData(wData))
        {
            FinishMove(soundKind.Button_WeaponOut);
            return;
        }

        // The bag stays open beneath, as that is where room is made.
        Pop_InvenFull.Open(pageMgr, isLayered: true);
        PlayButton();
    }

    public sealed class OptionData
    {
        public required WeaponData wData;
        public required Page_Inventory parentInven;
    }
}
