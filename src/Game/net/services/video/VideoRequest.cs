namespace Tapward.Net.Services;

/// <summary>A request for a video. It says nothing about the player.</summary>
public sealed record VideoRequest;
