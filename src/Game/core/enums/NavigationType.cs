namespace Tapward.Core;

/// <summary>The guidance arrows of the bottom bar.</summary>
public enum NavigationType
{
    FirstKuroLvupCost,
    FirstHireCost,
    FirstRollback,
    FirstQuest,
    Count,
}
