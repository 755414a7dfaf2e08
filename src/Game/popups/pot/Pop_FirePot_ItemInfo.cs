/*
 * Presents one weapon with a warning and lets the player cancel or put it in the pot. Agreeing
 * does not melt it: the weapon is passed to the page's Set_toPotSlot, and the melt is confirmed in
 * Pop_Check_FirePot.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Popups.Pot;

/// <summary>Asks before a precious weapon goes into the fire pot.</summary>
public sealed class Pop_FirePot_ItemInfo : WeaponSheet
{
    public Page_FirePot pageFirePot = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_FirePot_ItemInfo>(TextId.FirePotTitle, popup =>
    [
        Kit.Paragraph(TextId.MeltPrecious),
        Kit.Row(Kit.Cancel(), Kit.Danger(TextId.MeltPutIn, popup.Bt_Event_ToPotSlot)).Gap(12),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            pageFirePot = asked.pageFirePot;
            Present(asked.wData);
        }
    }

    public void SetUI_sObj() => SetUI_Info();

    public void Bt_Event_ToPotSlot()
    {
        SpineHide();
        // The weapon goes into the slot before Renewal, so that the renewed page already counts
        // it.
        pageFirePot.Set_toPotSlot(wData);
        pageFirePot.Renewal();
        PlayButton();
    }

    public sealed class OptionData
    {
        public required WeaponData wData;
        public required Page_FirePot pageFirePot;
    }
}
