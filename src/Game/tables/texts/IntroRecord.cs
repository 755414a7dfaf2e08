namespace Tapward.Tables;

/// <summary>One prologue page.</summary>
public sealed class IntroRecord(Columns source) : LineRecord(source);
