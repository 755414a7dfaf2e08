using System.Reflection;

namespace Tapward.Engine.Marks;

/// <summary>Marks a <c>Func&lt;Node&gt;? (string name)</c> method as the source of a folder's templates.</summary>
public sealed class PrefabFamilyAttribute(string folder) : ResourceAttribute
{
    public override void Register(MethodInfo method) =>
        Resources.RegisterFamily(folder, method.CreateDelegate<Func<string, Func<Node>?>>());
}
