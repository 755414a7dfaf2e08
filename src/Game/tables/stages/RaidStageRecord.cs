namespace Tapward.Tables;

/// <summary>The squad of a raid, which fields only its first enemy.</summary>
public sealed class RaidStageRecord(Columns source) : SquadRecord(source);
