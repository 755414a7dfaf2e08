namespace Tapward.Shell.Overlays;

/// <summary>Takes a black screen from one opacity to the other in a second, holds it for another, and closes.</summary>
public abstract class Fade(float from) : SelfClosing
{
    public const float add = 0.04f;
    public const float Seconds = 1;

    private const int Steps = 25;
    private const float StepSeconds = Seconds / Steps;
    private const float HoldSeconds = 1;

    public Image mask = null!;
    public float curAlpar;

    protected Node Mask() => Kit.Block(Color.Black).Fill().As(out mask);

    protected override void OnEnable() => Restart(MaskPlayCo().Concat(Dalay_ToastCo(HoldSeconds)));

    // Counted from the start, since a step is no whole number of frames and the scene changes after one second.
    private IEnumerable<Wait> MaskPlayCo()
    {
        var start = Time.Now;
        for (var step = 0; step < Steps; step = (int)((Time.Now - start) / StepSeconds))
        {
            Paint(MathF.Abs(from - (step * add)));
            yield return Wait.NextFrame;
        }

        Paint(1 - from);
    }

    private void Paint(float alpha) => mask.Color = Color.Black.WithAlpha(curAlpar = alpha);
}
