namespace Tapward.Engine;

/// <summary>Marks a static cache of what never changes in a process, which a simulated restart may keep.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LastingAttribute : Attribute;
