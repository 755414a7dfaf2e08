/*
 * Pairs a kind of tutorial with its shown flag, kept as an int, and converts both to texts and
 * back.
 */
namespace Tapward.Core;

/// <summary>Whether a tutorial has been shown.</summary>
public class TutoSaveData : ISaveLoad
{
    public int tutoType;
    public int isShow;

    public TutoSaveData(int tutoType, int isShow)
    {
        this.tutoType = tutoType;
        this.isShow = isShow;
    }

    public TutoSaveData(Dictionary<string, object?> data) => SetData(data);

    public void SetData(Dictionary<string, object?> data)
    {
        // T and S are part of the save format, so renaming one cuts off the saves already written.
        tutoType = Converter.Get(data, "T", 0);
        isShow = Converter.Get(data, "S", 0);
    }

    public Dictionary<string, object?> GetData() => new()
    {
        ["T"] = SaveText.Of(tutoType),
        ["S"] = SaveText.Of(isShow),
    };
}
