namespace Tapward.Shell.Widgets;

/// <summary>A popup's or page's title and cross, and the way out that its Cancel and Ok buttons share.</summary>
public sealed class PageFrame : Component
{
    public Text title = null!;
    public Node cross = null!;

    public required Action Leave { get; init; }
}
