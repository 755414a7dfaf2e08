/*
 * Pairs a weapon index with an ownership flag kept as an int, and converts both to texts and back
 * under the keys W and H.
 */
namespace Tapward.Core;

/// <summary>Whether the player has ever owned a weapon.</summary>
public class WeaponCollectionSaveData : ISaveLoad
{
    public int weaponIdx;
    public int weaponHave;

    public WeaponCollectionSaveData(int weaponIdx, int weaponHave)
    {
        this.weaponIdx = weaponIdx;
        this.weaponHave = weaponHave;
    }

    public WeaponCollectionSaveData(Dictionary<string, object?> data) => SetData(data);

    public void SetData(Dictionary<string, object?> data)
    {
        weaponIdx = Converter.Get(data, "W", 0);
        // H is the flag here, while hero records use H for the hero index; keys only have to be
        // unique within one record.
        weaponHave = Converter.Get(data, "H", 0);
    }

    public Dictionary<string, object?> GetData() => new()
    {
        ["W"] = SaveText.Of(weaponIdx),
        ["H"] = SaveText.Of(weaponHave),
    };
}
