namespace Tapward.Core;

/// <summary>The levels of a crew hero's six passive skills.</summary>
public class HeroSkillSaveData : ISaveLoad
{
    public const int skillLvCount = 6;

    private static readonly string[] LevelKeys = ["L0", "L1", "L2", "L3", "L4", "L5"];

    public int heroIdx;
    public List<double> skillLv = [];

    public HeroSkillSaveData(int heroIdx, IEnumerable<double> skillLv)
    {
        this.heroIdx = heroIdx;
        this.skillLv.AddRange(skillLv);
    }

    public HeroSkillSaveData(Dictionary<string, object?> data) => SetData(data);

    /// <summary>Appends to the levels, so it is meant for a new record.</summary>
    public void SetData(Dictionary<string, object?> data)
    {
        heroIdx = Converter.Get(data, "H", 0);
        skillLv.AddRange(LevelKeys.Select(key => Converter.Get(data, key, 0.0)));
    }

    public Dictionary<string, object?> GetData()
    {
        var data = new Dictionary<string, object?>(1 + skillLvCount) { ["H"] = SaveText.Of(heroIdx) };
        for (var i = 0; i < skillLvCount; i++)
        {
            data[LevelKeys[i]] = SaveText.Of(skillLv[i]);
        }

        return data;
    }
}
