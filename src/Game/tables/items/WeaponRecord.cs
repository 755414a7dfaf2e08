/*
 * Maps one weapon: an index, four strings and two enumerations, in that order.
 */
namespace Tapward.Tables;

/// <summary>A weapon's looks, texts, grade and kind.</summary>
public sealed class WeaponRecord(Columns source) : TableRecord(source)
{
    public int weaponIdx;
    public string imgName = "";
    public string prefabName = "";
    public string weaponName = ""; // text id
    public string weaponAbout = ""; // text id
    public WeaponGrade weaponGrade;
    public WeaponKind weaponKind;

    /// <summary>
    /// The table sorts weapons by this value, so it also decides the order in which they are
    /// enumerated.
    /// </summary>
    public override int Key => weaponIdx;

    protected override void Map(Columns columns)
    {
        columns.Map("weaponIdx", ref weaponIdx);
        columns.Map("imgName", ref imgName);
        columns.Map("prefabName", ref prefabName);
        columns.Map("weaponName", ref weaponName);
        columns.Map("weaponAbout", ref weaponAbout);
        // Grade and kind are both stored as Int32, so swapping these two lines would still read
        // old files without an error, but with the values exchanged.
        columns.Map("weaponGrade", ref weaponGrade);
        columns.Map("weaponKind", ref weaponKind);
    }
}
