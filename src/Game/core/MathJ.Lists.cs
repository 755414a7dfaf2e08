/*
 * Empties lists for reuse and joins strings. Each reset clears the caller's own list and hands
 * back that same instance, so others holding it see it emptied too; a null list yields a new one.
 */
namespace Tapward.Core;

public static partial class MathJ
{
    /// <summary>Destroys the objects and empties their list.</summary>
    public static List<Node> List_Reset_GameObject(List<Node>? _list)
    {
        _list?.ForEach(node => node.Destroy());
        return Emptied(_list);
    }

    public static List<Vector3> List_Reset_V3(List<Vector3>? _list) => Emptied(_list);

    public static List<Sprite> List_Reset_Sprite(List<Sprite>? _list) => Emptied(_list);

    public static List<string> List_Reset_String(List<string>? _list) => Emptied(_list);

    public static List<float> List_Reset_Float(List<float>? _list) => Emptied(_list);

    public static List<double> List_Reset_Double(List<double>? _list) => Emptied(_list);

    public static List<int> List_Reset_Int(List<int>? _list) => Emptied(_list);

    public static List<long> List_Reset_Long(List<long>? _list) => Emptied(_list);

    /// <summary>
    /// A null or empty part still gets its separator, so "a", null, "b" gives two spaces.
    /// </summary>
    public static string Get_Combine_Space(params ReadOnlySpan<string?> parts) => string.Join(' ', parts);

    /// <summary>
    /// Adds no slash; the parts must bring their own.
    /// </summary>
    public static string Get_Combine_Path(params ReadOnlySpan<string?> parts) => string.Concat(parts);

    private static List<T> Emptied<T>(List<T>? list)
    {
        list?.Clear();
        return list ?? [];
    }
}
