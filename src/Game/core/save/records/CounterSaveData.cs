/*
 * Holds the index, count and flag that the achievement records share, and converts them to and
 * from a dictionary of text values.
 */
namespace Tapward.Core;

/// <summary>A count towards an achievement, and whether that is finished.</summary>
public abstract class CounterSaveData : ISaveLoad
{
    public int achieveIdx;
    public int count;
    public int isGet;

    protected CounterSaveData(int achieveIdx, int count, int isGet)
    {
        this.achieveIdx = achieveIdx;
        this.count = count;
        this.isGet = isGet;
    }

    protected CounterSaveData(Dictionary<string, object?> data) => SetData(data);

    /// <summary>
    /// These one-letter keys are the stored format, so they must match GetData and the saves
    /// already written.
    /// </summary>
    public void SetData(Dictionary<string, object?> data)
    {
        achieveIdx = Converter.Get(data, "A", 0);
        count = Converter.Get(data, "C", 0);
        isGet = Converter.Get(data, "G", 0);
    }

    public Dictionary<string, object?> GetData() => new()
    {
        ["A"] = SaveText.Of(achieveIdx),
        ["C"] = SaveText.Of(count),
        ["G"] = SaveText.Of(isGet),
    };
}
