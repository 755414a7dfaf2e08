namespace Tapward.Net.Services;

/// <summary>The reward as the video service names it; the game decides by itself what a video pays.</summary>
public sealed record VideoReward(string Type, double Amount);
