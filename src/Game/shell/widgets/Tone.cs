namespace Tapward.Shell.Widgets;

/// <summary>The colour of a button, by what it means.</summary>
public enum Tone
{
    Plain,
    Buy,
    Danger,
    Selected,
    Crystal,
    Unavailable,
}
