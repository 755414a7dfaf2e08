namespace Tapward.Tables;

/// <summary>The squad of an ordinary fight.</summary>
public sealed class ChapterBaseRecord(Columns source) : SquadRecord(source);
