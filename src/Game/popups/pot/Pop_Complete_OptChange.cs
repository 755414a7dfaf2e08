/*
 * Receives both weapons ready made from Pop_Check_OptChange and changes neither. The new weapon
 * fills the slot and the main info area, the old one fills the ability area placed before it, and
 * aChange compares the two.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Popups.Pot;

/// <summary>Shows a weapon's new options beside its old ones, and what was gained or lost.</summary>
public sealed class Pop_Complete_OptChange : PageBase
{
    public Page_OptChange pageOptChange = null!;
    public WeaponData newWeapon = null!;
    public WeaponData oldWeapon = null!;
    public Area_ItemSlot aSlot_NewWeapon = null!;
    public Area_ItemInfo aInfo_NewWeapon = null!;
    public Area_ItemInfo_Ability aInfo_OldWeapon = null!;

    private Area_ItemChangeInfo aChange = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Pop_Complete_OptChange>(TextId.RerollDoneTitle, popup =>
    [
        Area_ItemInfo.Template(
                Area_ItemSlot.Template().As(out popup.aSlot_NewWeapon),
                before: Area_ItemInfo_Ability.Template(TextId.RerollBefore).As(out popup.aInfo_OldWeapon))
            .As(out popup.aInfo_NewWeapon),
        Area_ItemChangeInfo.Template().As(out popup.aChange),
        Kit.Ok(),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (newWeapon, oldWeapon, pageOptChange) = (asked.newWeapon, asked.oldWeapon, asked.pageOptChange);
            // The class derives straight from PageBase and calls no SetUI_Init, so it starts the
            // opening animation itself.
            sPop.Ani_CenStart();
            SetUI_sObj();
        }
    }

    public void SetUI_sObj()
    {
        aSlot_NewWeapon.ShowUI_Item(newWeapon);
        aInfo_NewWeapon.ShowUI_ItemInfo(newWeapon);
        aInfo_OldWeapon.ShowUI_ItemInfo(oldWeapon);
        // The order of the arguments matters: the new weapon comes first and the old one second.
        aChange.ShowUI_ItemInfo(newWeapon, oldWeapon, WeaponWearType.atHave);
        // Set after ShowUI_ItemInfo, so that this title stands whatever that call may write there.
        aChange.txtTitle.Value = TextId.RerollChange.Text();
    }

    public sealed class OptionData
    {
        public required WeaponData newWeapon;
        public required WeaponData oldWeapon;
        public required Page_OptChange pageOptChange;
    }
}
