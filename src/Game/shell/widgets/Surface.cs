namespace Tapward.Shell.Widgets;

/// <summary>The nine-sliced backgrounds. Plate, Flat and Outline are white, to be tinted.</summary>
public enum Surface
{
    Panel,
    Header,
    Row,
    Well,
    Pill,
    Plate,
    Flat,
    Outline,
}
