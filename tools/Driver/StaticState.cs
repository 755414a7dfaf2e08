using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tapward.Driver;

/// <summary>Puts every static field of the engine and the game back as a new process would find it.</summary>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static readonly List<Action> Restorers = [];

    /// <summary>The first call takes note of the initial values, so it has to come before any game code runs.</summary>
    public static void Reset()
    {
        if (Restorers.Count == 0)
        {
            Restorers.AddRange(Fields().Select(Restorer).OfType<Action>().ToList());
        }

        Restorers.ForEach(restore => restore());
    }

    private static IEnumerable<FieldInfo> Fields()
    {
        Assembly[] assemblies = [typeof(App).Assembly, typeof(TextId).Assembly];
        return assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => assemblies.Contains(type.Assembly))
            .Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(LastingAttribute)));
    }

    // A generic base has statics of its own for each class that derives from it.
    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is null ? [type] : [type, .. WithBases(type.BaseType)];

    private static Action? Restorer(FieldInfo field)
    {
        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        var value = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            var initial = DeepCopy(value);
            return () => field.SetValue(null, DeepCopy(initial));
        }

        // A read-only field is a constant, unless it is a collection that starts empty.
        return value is IEnumerable items && !items.GetEnumerator().MoveNext()
            && value.GetType().GetMethod("Clear", []) is { ReturnType.Name: "Void" } clear
            ? () => clear.Invoke(value, null)
            : null;
    }

    private static object? DeepCopy(object? value)
    {
        if (value is null or string or Delegate or MemberInfo or IEqualityComparer or IComparer
            || value.GetType().IsPrimitive)
        {
            return value;
        }

        var copy = ShallowCopy.Invoke(value, null)!;
        if (copy is Array array)
        {
            for (var i = 0; i < array.Length; i++)
            {
                array.SetValue(DeepCopy(array.GetValue(i)), i);
            }
        }

        var types = WithBases(value.GetType());
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
        {
            field.SetValue(copy, DeepCopy(field.GetValue(value)));
        }

        return copy;
    }
}
