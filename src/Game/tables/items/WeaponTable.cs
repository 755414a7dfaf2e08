/*
 * Loads weapons from a table file or source rows, sorted by weaponIdx.
 */
namespace Tapward.Tables;

/// <summary>The weapon catalogue.</summary>
public sealed class WeaponTable : Table<WeaponTable, WeaponRecord>
{
    public WeaponTable(string resourceName) : base(resourceName) { }

    public WeaponTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
