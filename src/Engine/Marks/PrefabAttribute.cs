using System.Reflection;

namespace Tapward.Engine.Marks;

/// <summary>Marks a <c>Node ()</c> method as a template in a folder, by default named after its class.</summary>
public sealed class PrefabAttribute(string folder, string? name = null) : ResourceAttribute
{
    public override void Register(MethodInfo method) =>
        Resources.Register(folder + (name ?? method.DeclaringType!.Name), method.CreateDelegate<Func<Node>>());
}
