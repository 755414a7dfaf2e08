namespace Tapward.Playtest.Pacing;

/// <summary>Relic levels to buy, one entry each, and the strength that they add together.</summary>
internal sealed record RelicPlan(List<int> Levels, double Gain);
