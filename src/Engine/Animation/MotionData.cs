namespace Tapward.Engine.Animation;

/// <summary>A set of key-framed clips as baked to "Motions/NAME.json". Many rigs share one.</summary>
public sealed record MotionData(MotionData.Clip[] Clips)
{
    public static string PathOf(string name) => $"Motions/{name}.json";

    public sealed record Clip(string Name, float Duration, Track[] Tracks);

    /// <param name="Target">A bone's name, else a slot's. A rig that has neither skips the track.</param>
    public sealed record Track(string Target, Channel Channel, Key[] Keys)
    {
        public float Sample(float time)
        {
            var next = 0;
            while (next < Keys.Length && Keys[next].Time <= time)
            {
                next++;
            }

            if (next == 0 || next == Keys.Length)
            {
                return Keys[Math.Max(0, next - 1)].Value;
            }

            var (from, to) = (Keys[next - 1], Keys[next]);
            return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
    }

    /// <param name="Ease">How the value arrives at this key.</param>
    public readonly record struct Key(float Time, float Value, Ease Ease);
}
