namespace Tapward.Shell.Widgets;

/// <summary>A button with one look for on and one for off.</summary>
public sealed class ToggleButtonActive : Component
{
    public Node objActiveTrue = null!;
    public Node objActiveFalse = null!;

    public void Set_ToggleActive(bool _is)
    {
        objActiveTrue.SetActive(_is);
        objActiveFalse.SetActive(!_is);
    }
}
