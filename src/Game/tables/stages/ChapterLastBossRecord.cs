namespace Tapward.Tables;

/// <summary>The squad of a chapter's last fight.</summary>
public sealed class ChapterLastBossRecord(Columns source) : SquadRecord(source);
