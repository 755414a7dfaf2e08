/*
 * Shows a weapon cell under a cover with a lock, and opens the collection popup on a click.
 * Set_Item draws the weapon and lifts the cover once WeaponCollectionBundle reports its weaponIdx
 * as owned.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A weapon of the collection, in shadow until the player has owned one.</summary>
public sealed class CollectionItem : WeaponCell
{
    public Node mask = null!;

    public static Node Template() => Build<CollectionItem>(120, cell => cell.Bt_Event_Pop_WeaponCollection)
        .Set<CollectionItem>(cell => cell.Node.With(
            Kit.Stack(Kit.Icon("Lock", 32).Pin(Anchor.TopRight, 6, 6))
                .On(Surface.Flat, Theme.Well.WithAlpha(0.78f)).Named("Cover").Fill().As(out cell.mask)));

    public void Set_Item(WeaponData _wData)
    {
        Show(_wData);
        mask.SetActive(!WeaponCollectionBundle.Get_WeaponHaved(_wData.weaponIdx));
    }

    /// <summary>
    /// The cover is not consulted here; Tap ignores empty cells only.
    /// </summary>
    public void Bt_Event_Pop_WeaponCollection() =>
        Tap(() => pageMgr.PageOpen<Pop_WeaponCollection>(new Pop_WeaponCollection.OptionData { wData = wData }));
}
