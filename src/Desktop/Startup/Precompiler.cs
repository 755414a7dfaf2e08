/*
 * Run walks through the types of both game assemblies and has the runtime compile each method and
 * constructor that it can ahead of its first call.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Tapward.Engine;

namespace Tapward.Desktop.Startup;

/// <summary>Compiles the game during the logo, or every page would stutter when it first opens.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Run()
    {
        // Open generic methods are left out because they cannot be compiled without type
        // arguments, and abstract or external ones because they have no body.
        var methods = from assembly in new[] { typeof(App).Assembly, typeof(GameApp).Assembly }
                      from type in assembly.GetTypes()
                      from method in type.GetMembers(Declared).OfType<MethodBase>()
                      where !method.ContainsGenericParameters && method.GetMethodBody() is not null
                      select method;
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
