using System.Reflection;

namespace Tapward.Engine.Marks;

/// <summary>Marks a <c>Node[] ()</c> method as the builder of a scene's roots.</summary>
public sealed class SceneAttribute(string name) : ResourceAttribute
{
    public override void Register(MethodInfo method) => Scene.Register(name, method.CreateDelegate<Func<Node[]>>());
}
