using System.Numerics;

namespace Tapward.Engine.Field;

/// <summary>What was picked, and the field point that is drawn where the pick was made.</summary>
public readonly record struct Hit(Node Node, Vector3 Point);
