/*
 * Keeps a weapon index beside two parallel lists, where entry i of each describes the same
 * ability. A slot is filled either from values or from a saved dictionary, and GetData flattens
 * the lists into numbered keys, K0 with V0 up to K4 with V4.
 */
namespace Tapward.Core;

/// <summary>A slot that holds one weapon with its abilities, or weapon -1 when it is empty.</summary>
public abstract class WeaponSlotSaveData : ISaveLoad
{
    public const int abilityCount = 5;

    private static readonly string[] KindKeys = ["K0", "K1", "K2", "K3", "K4"];
    private static readonly string[] ValueKeys = ["V0", "V1", "V2", "V3", "V4"];

    public int weaponIdx;
    public List<AbilityKind> abilityKind = [];
    public List<double> abilityValue = [];

    protected WeaponSlotSaveData(int weaponIdx, IEnumerable<AbilityKind> abilityKind, IEnumerable<double> abilityValue)
    {
        // The entries are copied into the slot's own lists, so later changes to the caller's
        // collections do not reach it.
        this.weaponIdx = weaponIdx;
        this.abilityKind.AddRange(abilityKind);
        this.abilityValue.AddRange(abilityValue);
    }

    protected WeaponSlotSaveData(Dictionary<string, object?> data) => SetData(data);

    /// <summary>Appends to the lists, so it is meant for a new record.</summary>
    public void SetData(Dictionary<string, object?> data)
    {
        weaponIdx = Converter.Get(data, "W", 0);
        // A second call would leave ten entries, and GetData would still write the first five,
        // which are the old ones.
        abilityKind.AddRange(KindKeys.Select(key => Converter.Get(data, key, AbilityKind.TapDamage)));
        abilityValue.AddRange(ValueKeys.Select(key => Converter.Get(data, key, 0.0)));
    }

    public Dictionary<string, object?> GetData()
    {
        var data = new Dictionary<string, object?>(1 + 2 * abilityCount) { ["W"] = SaveText.Of(weaponIdx) };
        for (var i = 0; i < abilityCount; i++)
        {
            // The kind is saved as its enum number, so renumbering AbilityKind changes what old
            // saves mean. A list with fewer than five entries throws here.
            data[KindKeys[i]] = SaveText.Of((int)abilityKind[i]);
        }

        for (var i = 0; i < abilityCount; i++)
        {
            data[ValueKeys[i]] = SaveText.Of(abilityValue[i]);
        }

        return data;
    }
}
