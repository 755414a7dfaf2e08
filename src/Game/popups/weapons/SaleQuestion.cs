/*
 * Puts a yes-or-no question about one weapon. The option's weapon fills the slot, and the subclass
 * words the question in Set_Info. Yes runs the subclass's handler and no closes the popup; nothing
 * is paid or removed here.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Popups.Weapons;

/// <summary>Asks whether to sell one weapon; the price comes next.</summary>
public abstract class SaleQuestion : NoticePopup
{
    public WeaponData wData = null!;

    private Area_ItemSlot aSlot = null!;

    public override void OnOption()
    {
        // Matches the OptionData that a subclass derives from Subject; anything else is ignored.
        if (option is Subject asked)
        {
            wData = asked.wData;
            aSlot.ShowUI_Item(wData);
            Set_Info();
            SetUI_Init();
        }
    }

    public abstract void Set_Info();

    public abstract void Bt_Event_Pop_SellItem();

    public virtual void Bt_Event_False()
    {
        SpineHide();
        PlayButton();
    }

    /// <summary>
    /// Title and text stay default, as the subclass supplies them in Set_Info.
    /// </summary>
    protected static Node Build<T>() where T : SaleQuestion, new() => Dialog.Question<T>(
        default, popup => Area_ItemSlot.Template().As(out popup.aSlot), default,
        popup => Kit.Confirm(TextId.Yes, popup.Bt_Event_Pop_SellItem), leave: popup => popup.Bt_Event_False);

    public abstract class Subject
    {
        public required WeaponData wData;
    }
}
