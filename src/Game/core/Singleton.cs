namespace Tapward.Core;

/// <summary>The base of a manager that exists once per process and is created on first use.</summary>
public class Singleton<T>
    where T : class, new()
{
    private static T? _instance;
    private static object? _syncRoot = new();

    public static T instance => LazyInitializer.EnsureInitialized(ref _instance, ref _syncRoot, () => new T());
}
