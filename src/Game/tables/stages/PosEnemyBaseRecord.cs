namespace Tapward.Tables;

/// <summary>A squad slot's place within its wave.</summary>
public sealed class PosEnemyBaseRecord(Columns source) : PositionRecord(source);
