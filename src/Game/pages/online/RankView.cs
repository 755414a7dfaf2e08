namespace Tapward.Pages.Online;

/// <summary>The texts and widgets that the ranking's pages and rows share.</summary>
public static class RankView
{
    // Twice what this game lets a player type, for names that reached the server some other way.
    private const int LongestName = 2 * Pop_Nickname.strLimit;

    private static readonly Color[] Medals = [Color.Hex(0xf0a81c), Color.Hex(0x9fb0cc), Color.Hex(0xc47a45)];

    public static string PlayTime(long seconds) => Figures.Duration(Math.Max(0, seconds), ":");

    public static string Nickname(OptionBase.WeekRankData row) => ServerText.Clean(row.nickName, LongestName);

    public static Color ColorOf(int rank) => rank >= 1 && rank <= Medals.Length ? Medals[rank - 1] : Theme.Plain;

    /// <summary>Writes the season's time left every second: never below zero, and a dash while unknown.</summary>
    public static IEnumerable<Wait> AttackTimeSecCo(Text label, TextId format)
    {
        while (true)
        {
            var endSec = WeekRankBundle.Get_SeasonTimeEnd();
            var left = Math.Max(0, endSec - TimeUtil.GetCurrentTimeSeconds());
            label.Value = format.Format(endSec > 0 ? Figures.Duration(left) : "-");
            yield return Wait.Seconds(Time.Scale);
        }
    }

    public static Node Countdown(out Text label) =>
        Kit.Row(Kit.Icon("Clock"), Kit.Label(size: Theme.Heading, color: Theme.Gold).Hug().As(out label))
            .Gap(12).Pad((16, 0)).On(Surface.Pill).Height(60);

    public static Node Plate(out Text rank) =>
        Kit.Row(Kit.Label(size: Theme.Heading).As(out rank)).Pad((8, 0)).On(Surface.Plate, Theme.Plain);

    /// <summary>Rank, name and time, for a row.</summary>
    public static Node[] Cells(out Text rank, out Text name, out Text time) =>
    [
        Plate(out rank).Sized(84, 60),
        Kit.Label(size: Theme.Heading, align: Anchor.Left).Literal().As(out name),
        Kit.Row(Kit.Label(size: Theme.Heading, color: Theme.Crystal, align: Anchor.Right).As(out time))
            .Pad(new Insets(0, 0, 8, 0)).Width(160),
    ];
}
