using System.Reflection;

namespace Tapward;

/// <summary>The game's entry: makes its scenes and templates known to the engine and loads the first scene.</summary>
public static class GameApp
{
    public const string FirstScene = "Init";

    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (ResourceAttribute Mark, MethodInfo Method)[] Marked =
    [
        .. from type in typeof(GameApp).Assembly.GetTypes()
           from method in type.GetMethods(Statics)
           from mark in method.GetCustomAttributes<ResourceAttribute>()
           select (mark, method),
    ];

    public static void Start(Host host)
    {
        App.Start(host);
        Register();
        Scene.Load(FirstScene);
    }

    /// <summary>Registers every static method that is marked as a scene, a template or a family of templates.</summary>
    public static void Register()
    {
        foreach (var (mark, method) in Marked)
        {
            mark.Register(method);
        }
    }
}
