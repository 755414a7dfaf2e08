/*
 * Builds a row of collection cells and fills them in order from the option's weapon list.
 */
namespace Tapward.Popups.Weapons;

/// <summary>Five weapons of the collection.</summary>
public sealed class SObj_WeaponCollection : WeaponRow
{
    /// <summary>
    /// Handed to Line in place of its default, Cells, which is four.
    /// </summary>
    public const int CellCount = 5;

    public readonly List<CollectionItem> collectionItemList = [];

    public static Node Template() =>
        Kit.Part<SObj_WeaponCollection>(row => Line(row.collectionItemList, CollectionItem.Template, CellCount));

    public override void Set_sObj() => Deal(collectionItemList, (cell, weapon) => cell.Set_Item(weapon));

    public sealed class OptionData : Group;
}
