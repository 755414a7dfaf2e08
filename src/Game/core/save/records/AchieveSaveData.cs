namespace Tapward.Core;

/// <summary>The current tier of an achievement chain and the progress towards it.</summary>
public class AchieveSaveData : CounterSaveData
{
    public AchieveSaveData(int achieveIdx, int count, int isGet) : base(achieveIdx, count, isGet) { }

    public AchieveSaveData(Dictionary<string, object?> data) : base(data) { }
}
