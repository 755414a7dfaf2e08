namespace Tapward.Popups.Online;

/// <summary>One place of this week's ranking.</summary>
public sealed class SObj_ThisWeek : RankRow
{
    public static Node Template() => Build<SObj_ThisWeek>();
}
