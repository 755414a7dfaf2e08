/*
 * Adds no state or behaviour of its own: both constructors pass their arguments straight to the
 * shared counter record.
 */
namespace Tapward.Core;

/// <summary>A counter behind a game-services achievement.</summary>
public class GoogleAchieveSaveData : CounterSaveData
{
    public GoogleAchieveSaveData(int achieveIdx, int count, int isGet) : base(achieveIdx, count, isGet) { }

    public GoogleAchieveSaveData(Dictionary<string, object?> data) : base(data) { }
}
