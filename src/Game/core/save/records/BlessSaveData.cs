/*
 * Holds one hero's bless count and converts it to and from a dictionary of two short keys with
 * text values; the dictionary constructor goes through SetData, so both ways of loading agree.
 */
namespace Tapward.Core;

/// <summary>How often a crew hero has been blessed.</summary>
public class BlessSaveData : ISaveLoad
{
    public int heroIdx;
    public int bless;

    public BlessSaveData(int heroIdx, int bless)
    {
        this.heroIdx = heroIdx;
        this.bless = bless;
    }

    public BlessSaveData(Dictionary<string, object?> data) => SetData(data);

    public void SetData(Dictionary<string, object?> data)
    {
        heroIdx = Converter.Get(data, "H", 0);
        bless = Converter.Get(data, "B", 0);
    }

    public Dictionary<string, object?> GetData() => new()
    {
        ["H"] = SaveText.Of(heroIdx),
        ["B"] = SaveText.Of(bless),
    };
}
