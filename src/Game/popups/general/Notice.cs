namespace Tapward.Popups.General;

/// <summary>Something to tell the player, in whatever scene it comes up.</summary>
public sealed record Notice(string Icon, string Title, string Text)
{
    public Action? Dismissed { get; init; }
}
