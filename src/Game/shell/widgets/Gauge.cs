namespace Tapward.Shell.Widgets;

/// <summary>A progress bar with a line of text on it.</summary>
public sealed class Gauge : Component
{
    public Image bar = null!;
    public Text label = null!;

    public void Show(double current, double full, string text = "")
    {
        bar.FillAmount = Math.Clamp(MathJ.GetPercentScale(current, full), 0, 1);
        label.Value = text;
    }
}
