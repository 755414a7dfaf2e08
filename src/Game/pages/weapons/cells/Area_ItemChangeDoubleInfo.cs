/*
 * Shows two worn rings above a comparison of the offered ring with the chosen one. Template builds
 * both slots and both comparison panels once, and ShowUI_ItemInfo then fills and shows just the
 * panel for the current choice. The choice itself is kept by the caller, whose switchRing action
 * has to call ShowUI_ItemInfo again with the new flag.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>Compares a ring with one of the two that are worn, and shows which.</summary>
public sealed class Area_ItemChangeDoubleInfo : Component
{
    public Area_ItemChangeInfo aInfoRight = null!;
    public Area_ItemChangeInfo aInfoLeft = null!;

    /// <summary>
    /// Index 0 shows _wRing1 and index 1 shows _wRing2.
    /// </summary>
    private readonly List<Area_ItemSlot> rings = [];

    public static Node Template(Action switchRing) => Kit.Part<Area_ItemChangeDoubleInfo>(area => Kit.Column(
        Kit.Row(
            Kit.Label(TextId.RingToReplace, color: Theme.Quiet, align: Anchor.Left),
            Area_ItemSlot.Template(80).Set<Area_ItemSlot>(area.rings.Add),
            Area_ItemSlot.Template(80).Set<Area_ItemSlot>(area.rings.Add),
            Kit.Button("Reset", TextId.RingSwitch, switchRing, Tone.Crystal).Width(176)).Gap(12),
        Area_ItemChangeInfo.Template().As(out area.aInfoRight),
        Area_ItemChangeInfo.Template().As(out area.aInfoLeft)).Gap(12));

    public void ShowUI_ItemInfo(
        WeaponData _wData, WeaponData _wRing1, WeaponData _wRing2, bool _isRingLeft, WeaponWearType _type)
    {
        // A true _isRingLeft shows aInfoRight, compared with _wRing1; false shows aInfoLeft,
        // compared with _wRing2.
        aInfoRight.Node.SetActive(_isRingLeft);
        aInfoLeft.Node.SetActive(!_isRingLeft);
        (_isRingLeft ? aInfoRight : aInfoLeft).ShowUI_ItemInfo(_wData, _isRingLeft ? _wRing1 : _wRing2, _type);
        ShowRing(rings[0], _wRing1, _isRingLeft);
        ShowRing(rings[1], _wRing2, !_isRingLeft);
    }

    private static void ShowRing(Area_ItemSlot slot, WeaponData ring, bool isChosen)
    {
        slot.ShowUI_Item(ring);
        slot.Node.Scaled(isChosen ? 1.1f : 0.8f).Alpha = isChosen ? 1 : 0.4f;
    }
}
