namespace Tapward.Playtest.Monkeying;

/// <summary>The game broke one of the monkey's rules.</summary>
public sealed class Fault(string message) : Exception(message);
