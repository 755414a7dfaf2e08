namespace Tapward.Shell.Widgets;

/// <summary>What a widget says: a text of the language table or a ready string. The default says nothing.</summary>
public readonly record struct Words(string? Value)
{
    public static implicit operator Words(TextId id) => new(id.Text());

    public static implicit operator Words(string text) => new(text);
}
