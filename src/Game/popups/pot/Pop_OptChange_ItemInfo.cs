/*
 * Lets the player look at one weapon and then hand it to the option change page: OnOption keeps
 * the page and presents the weapon, and the confirm button passes the sheet's wData back to that
 * page.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Popups.Pot;

/// <summary>Shows a weapon's options before it is picked for an option change.</summary>
public sealed class Pop_OptChange_ItemInfo : WeaponSheet
{
    public Page_OptChange pageOptChange = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_OptChange_ItemInfo>(TextId.RerollTitle, popup =>
        [Kit.Row(Kit.Cancel(), Kit.Confirm(TextId.RerollPick, popup.Bt_Event_ToOptSlot)).Gap(12)]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            pageOptChange = asked.pageOptChange;
            Present(asked.wData);
        }
    }

    public void SetUI_sObj() => SetUI_Info();

    public void Bt_Event_ToOptSlot()
    {
        SpineHide();
        // The slot is filled before Renewal, so the page redraws with the new weapon in it.
        pageOptChange.Set_toOptSlot(wData);
        pageOptChange.Renewal();
        PlayButton();
    }

    public sealed class OptionData
    {
        public required WeaponData wData;
        public required Page_OptChange pageOptChange;
    }
}
