/*
 * Carries a relic index and a level to and from the dictionary that is saved, under the keys R and
 * L.
 */
namespace Tapward.Core;

/// <summary>An owned relic and its level.</summary>
public class RelicSaveData : ISaveLoad
{
    public int relicIdx;
    public double relicLv;

    public RelicSaveData(int relicIdx, double relicLv)
    {
        this.relicIdx = relicIdx;
        this.relicLv = relicLv;
    }

    public RelicSaveData(Dictionary<string, object?> data) => SetData(data);

    public void SetData(Dictionary<string, object?> data)
    {
        // GetData has to write the same keys that are read here, or a saved relic would not come
        // back.
        relicIdx = Converter.Get(data, "R", 0);
        relicLv = Converter.Get(data, "L", 0.0);
    }

    public Dictionary<string, object?> GetData() => new()
    {
        ["R"] = SaveText.Of(relicIdx),
        ["L"] = SaveText.Of(relicLv),
    };
}
