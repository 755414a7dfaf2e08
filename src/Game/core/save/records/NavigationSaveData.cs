/*
 * Pairs a kind of arrow with its shown flag, and turns the pair into a dictionary of texts and
 * back.
 */
namespace Tapward.Core;

/// <summary>Whether a guidance arrow has been shown.</summary>
public class NavigationSaveData : ISaveLoad
{
    public int naviType;
    public int isShow;

    public NavigationSaveData(int naviType, int isShow)
    {
        this.naviType = naviType;
        this.isShow = isShow;
    }

    public NavigationSaveData(Dictionary<string, object?> data) => SetData(data);

    public void SetData(Dictionary<string, object?> data)
    {
        naviType = Converter.Get(data, "N", 0);
        // The flag is an int, so it is saved as a number in text form and not as a JSON boolean.
        isShow = Converter.Get(data, "S", 0);
    }

    public Dictionary<string, object?> GetData() => new()
    {
        ["N"] = SaveText.Of(naviType),
        ["S"] = SaveText.Of(isShow),
    };
}
