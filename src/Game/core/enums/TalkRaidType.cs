namespace Tapward.Core;

/// <summary>The lines of a raid conversation.</summary>
public enum TalkRaidType
{
    TalkStart,
    TalkWin,
    TalkFail,
}
