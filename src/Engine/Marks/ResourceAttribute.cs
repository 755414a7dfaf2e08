using System.Reflection;

namespace Tapward.Engine.Marks;

/// <summary>Marks a static method that builds something the engine finds by name, without a central list.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class ResourceAttribute : Attribute
{
    public abstract void Register(MethodInfo method);
}
