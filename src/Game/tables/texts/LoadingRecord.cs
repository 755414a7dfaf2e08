namespace Tapward.Tables;

/// <summary>One loading tip.</summary>
public sealed class LoadingRecord(Columns source) : LineRecord(source);
