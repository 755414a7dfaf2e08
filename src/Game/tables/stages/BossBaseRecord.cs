namespace Tapward.Tables;

/// <summary>The squad of a boss fight.</summary>
public sealed class BossBaseRecord(Columns source) : SquadRecord(source);
