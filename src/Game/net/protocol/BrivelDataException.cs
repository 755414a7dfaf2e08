namespace Brivel.Network;

/// <summary>A reply that the server sent as a success, but whose data the game cannot read.</summary>
public sealed class BrivelDataException(Exception cause) : Exception(cause.Message, cause);
