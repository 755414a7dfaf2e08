namespace Tapward.Battle.Field;

/// <summary>Eases an object's opacity, so that nothing pops into or out of the field.</summary>
public sealed class Fading : Component
{
    private const float DefaultSeconds = 0.35f;

    public static Node In(Node node)
    {
        var fading = node.Add<Fading>();
        fading.Run(fading.Steps(0, 1, DefaultSeconds));
        return node;
    }

    /// <summary>Fades the object so that it is gone, and destroyed, after the seconds.</summary>
    public static void Out(Node node, float seconds = DefaultSeconds, float fadeSeconds = DefaultSeconds)
    {
        var fading = node.Add<Fading>();
        fading.After(seconds - fadeSeconds, () => fading.Run(fading.Steps(node.Alpha, 0, fadeSeconds)));
        node.Destroy(seconds);
    }

    private IEnumerable<Wait> Steps(float from, float to, float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.Delta)
        {
            Node.Alpha = float.Lerp(from, to, time / seconds);
            yield return Wait.NextFrame;
        }

        Node.Alpha = to;
    }
}
