namespace Tapward.Playtest.Touring;

/// <summary>A labelled thing on a board, drawn once about its own origin and then placed.</summary>
public sealed class Exhibit
{
    private const float Reach = 4096;

    private readonly DrawList drawn = new();

    public Exhibit(string label, Action<Painter> draw)
    {
        Label = label;
        draw(new Painter(drawn) with { Clip = new Rect(-Reach, -Reach, 2 * Reach, 2 * Reach) });
        var boxes = drawn.Commands.ConvertAll(command => Box(command).Transform(command.Transform));
        Bounds = boxes.Count == 0 ? default : Rect.Between(
            Vector2.Round(new Vector2(boxes.Min(box => box.X), boxes.Min(box => box.Y))),
            Vector2.Round(new Vector2(boxes.Max(box => box.Right), boxes.Max(box => box.Bottom))));
    }

    public string Label { get; }

    // A text has no box of its own; a rough one keeps a strip of damage numbers apart.
    private static Rect Box(DrawCommand command) => command.Text is { } text
        ? new Rect(
            command.Target.X,
            command.Target.Y - (command.FontSize / 2),
            text.Length * command.FontSize * 0.6f,
            command.FontSize * 2)
        : command.Target;

    public Rect Bounds { get; }

    /// <summary>Draws it with the top left of its bounds on the painter's origin.</summary>
    public void Draw(Painter painter)
    {
        var placed = painter.Within(Matrix3x2.CreateTranslation(-Bounds.X, -Bounds.Y)).Transform;
        painter.List.Commands.AddRange(drawn.Commands.Select(
            command => command with { Transform = command.Transform * placed, Clip = painter.Clip }));
    }
}
