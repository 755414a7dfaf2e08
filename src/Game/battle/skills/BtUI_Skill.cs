/*
 * Switches the parts of a skill button on and off. The Event methods each name a combination of
 * shaded, locked and in use, and Look applies it. Mask_Show and SetFill_Mask change the mask
 * alone, for a cool-down that moves.
 */
namespace Tapward.Battle.Skills;

/// <summary>The looks of a skill button: ready, running, cooling down or not learned.</summary>
public sealed class BtUI_Skill : BtUIBase
{
    public Node objShow = null!;
    public Node objMask = null!;
    public Node objLock = null!;
    public Node useEff = null!;
    public Image imgMask = null!;

    public bool IsHaveObjs() => HasAll((objShow, "show"), (objMask, "mask"), (objLock, "lock"), (useEff, "eff"));

    public void Event_Show() => Look();

    public void Event_ShowUse() => Look(isInUse: true);

    public void Event_Mask() => Look(isShaded: true);

    public void Event_MaskUse() => Look(isShaded: true, isInUse: true);

    public void Event_Lock() => Look(isLocked: true);

    public void Event_LockUse() => Look(isLocked: true, isInUse: true);

    public void Mask_Show()
    {
        SetFill_Mask(1);
        objMask.SetActive(true);
    }

    public void SetFill_Mask(float fill) => imgMask.FillAmount = fill;

    private void Look(bool isShaded = false, bool isLocked = false, bool isInUse = false)
    {
        // With a part missing, the button keeps its present look.
        if (!IsHaveObjs())
        {
            return;
        }

        // Each change of look fills the mask again, so a partial fill must be set afterwards.
        SetFill_Mask(1);
        objShow.SetActive(!isLocked);
        objMask.SetActive(isShaded);
        objLock.SetActive(isLocked);
        useEff.SetActive(isInUse);
    }
}
