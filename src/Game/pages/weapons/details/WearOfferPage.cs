/*
 * Adds a wear button to a weapon's page. SetUI_Info also covers that button while the weapon is
 * worn, and a press moves the weapon and then lets FinishMove refresh the rest.
 */
namespace Tapward.Pages.Weapons;

/// <summary>A weapon that can be put on.</summary>
public abstract class WearOfferPage : WeaponDetailPage
{
    /// <summary>Which ring goes when both are worn.</summary>
    public bool isRingLeft = true;

    /// <summary>
    /// Set by WearButtons, which a derived page has to build in before SetUI_Info runs.
    /// </summary>
    public Node maskToWear = null!;

    public bool isWear => WeaponWearBundle.Holds(wData);

    public override void SetUI_Info()
    {
        base.SetUI_Info();
        SetUI_Button();
    }

    public void SetUI_Button() => maskToWear.SetActive(isWear);

    public void Bt_Event_toWearSlot()
    {
        // On false the page stays as it is, without a sound.
        if (WeaponBaseBundle.Del_HaveData_Add_WearData(wData, isRingLeft))
        {
            FinishMove(soundKind.Button_WeaponIn);
        }
    }

    protected Node WearButtons() => Buttons(
        Kit.Confirm(TextId.WeaponWear, Bt_Event_toWearSlot).With(Kit.Cover(TextId.WeaponWorn).As(out maskToWear)));
}
