namespace Brivel.Network;

/// <summary>
/// A reply member that the game reads: a reply whose member cannot be read is one that the game does not understand.
/// Any other member is taken when it can be read and is otherwise left at its default, so that a server that fills
/// it in some other way has still said yes.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NeededAttribute : Attribute;
