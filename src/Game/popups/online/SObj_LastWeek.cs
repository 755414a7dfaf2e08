namespace Tapward.Popups.Online;

/// <summary>One place of last week's ranking.</summary>
public sealed class SObj_LastWeek : RankRow
{
    public static Node Template() => Build<SObj_LastWeek>();
}
