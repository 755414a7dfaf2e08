using System.Reflection;

namespace Tapward;

/// <summary>The game's entry: makes its scenes and templates known to the engine and loads the first scene.</summary>
public static class GameApp
{
    public const string FirstScene = "Init";

    public static void Start(Host host)
    {
        App.Start(host);
        Register();
        Scene.Load(FirstScene);
    }

    /// <summary>Registers every static method that is marked as a scene, a template or a family of templates.</summary>
    public static void Register()
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in typeof(GameApp).Assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            foreach (var mark in method.GetCustomAttributes<ResourceAttribute>())
            {
                mark.Register(method);
            }
        }
    }
}
