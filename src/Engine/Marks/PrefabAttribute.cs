using System.Reflection;

namespace Tapward.Engine.Marks;

/// <summary>Marks a <c>Node ()</c> method as the template in a folder. It is named after its class unless a name is given.</summary>
public sealed class PrefabAttribute(string folder, string? name = null) : ResourceAttribute
{
    public override void Register(MethodInfo method) =>
        Resources.Register(folder + (name ?? method.DeclaringType!.Name), method.CreateDelegate<Func<Node>>());
}
