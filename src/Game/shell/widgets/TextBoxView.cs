namespace Tapward.Shell.Widgets;

/// <summary>Shows what a text field holds, or its placeholder while it is empty.</summary>
public sealed class TextBoxView : Component
{
    public TextField field = null!;
    public Text label = null!;
    public string placeholder = "";

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var isEmpty = field.Value.Length == 0 && !field.HasFocus;
        label.Value = isEmpty ? placeholder : field.Shown;
        label.Color = isEmpty ? Theme.Quiet.WithAlpha(0.7f) : Theme.Text;
    }
}
