using System.Reflection;

namespace Tapward.Engine.Marks;

/// <summary>Marks a static method that builds something the engine finds by name, so that no central list is needed.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class ResourceAttribute : Attribute
{
    public abstract void Register(MethodInfo method);
}
