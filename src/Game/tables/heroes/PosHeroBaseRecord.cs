namespace Tapward.Tables;

/// <summary>A hero's place in the field.</summary>
public sealed class PosHeroBaseRecord(Columns source) : PositionRecord(source);
