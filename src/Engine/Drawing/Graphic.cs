namespace Tapward.Engine.Drawing;

/// <summary>A component that is seen, on a canvas or on the field.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The sheets that the pictures of this graphic lie on.</summary>
    public virtual IEnumerable<string> Sheets => [];

    /// <summary>Draws around the origin, with the colour already in the painter.</summary>
    public abstract void Draw(in Painter painter);

    internal static void DrawAll(Node node, in Painter painter)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                graphic.Draw(painter.Tinted(graphic.Color));
            }
        }
    }
}
