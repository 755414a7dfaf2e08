/*
 * Carries a hero index and a level between the game and the save, under the keys H and L.
 */
namespace Tapward.Core;

/// <summary>A hired hero and its level.</summary>
public class HeroHireSaveData : ISaveLoad
{
    public int heroIdx;
    public double heroLv;

    public HeroHireSaveData(int heroIdx, double heroLv)
    {
        this.heroIdx = heroIdx;
        this.heroLv = heroLv;
    }

    public HeroHireSaveData(Dictionary<string, object?> data) => SetData(data);

    public void SetData(Dictionary<string, object?> data)
    {
        heroIdx = Converter.Get(data, "H", 0);
        // The fallback is 0.0 and not 0, so that the level is asked for as a double, as GetData
        // wrote it.
        heroLv = Converter.Get(data, "L", 0.0);
    }

    public Dictionary<string, object?> GetData() => new()
    {
        ["H"] = SaveText.Of(heroIdx),
        ["L"] = SaveText.Of(heroLv),
    };
}
