/*
 * Loads each hero's hiring and battle lines from the design table and hands out one of them on
 * request. Rows are found by list position, so the table's order must follow the hero numbers; the
 * idx field is not consulted.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The heroes' speech bubbles, one row per hero.</summary>
public sealed class TalkBoxBundle : OptionBase
{
    /// <summary>Drawn like any other line, but shows no bubble.</summary>
    public const string Silence = "None";

    private static readonly List<TalkBoxData> talkBoxList = [];

    public static void Init_TalkBoxData()
    {
        Reset();
        talkBoxList.AddRange(Design.talkBoxTable.GetAllRecord().Values.Select(record => new TalkBoxData
        {
            idx = record.idx,
            hireTalk = [.. record.hireTalk.Select(LineOf)],
            talk = [.. record.talk.Select(LineOf)],
        }));
    }

    public static void Reset() => talkBoxList.Clear();

    public static TalkBoxData Reset_TalkBoxData() => new() { idx = -1 };

    public static string Get_HireText(int heroIdx) => PickOne(talkBoxList[heroIdx].hireTalk);

    public static string Get_TalkText(int heroIdx) => PickOne(talkBoxList[heroIdx].talk);

    /// <summary>
    /// The silence mark bypasses TextOf, so that it can still be compared with Silence after
    /// loading.
    /// </summary>
    private static string LineOf(string cell) => cell == Silence ? cell : TextOf(cell);
}
