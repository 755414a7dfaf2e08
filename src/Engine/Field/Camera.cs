using System.Numerics;
using Tapward.Engine.Drawing;
using Tapward.Engine.Ui;

namespace Tapward.Engine.Field;

/// <summary>A fixed orthographic view that draws the field's objects as flat figures, far ones first.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];
    private static readonly List<Figure> Figures = [];

    /// <summary>Where the field's origin lies, in canvas pixels from the top left.</summary>
    public Vector2 Origin { get; set; } = new(36, 385);

    /// <summary>Pixels per unit: x goes down the screen, y up it, z to the right.</summary>
    public Vector3 PixelsPerUnit { get; init; } = new(36, 63, 72);

    /// <summary>How large a figure of scale 1 is drawn.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The camera sees and picks only objects of this layer.</summary>
    public string Layer { get; init; } = "";

    /// <summary>Draws over the canvases, not under them.</summary>
    public bool IsOverlay { get; init; }

    public Vector2 Project(Vector3 point) =>
        Origin + new Vector2(point.Z * PixelsPerUnit.Z, (point.X * PixelsPerUnit.X) - (point.Y * PixelsPerUnit.Y));

    /// <summary>The point on the ground that is seen at a place on the screen.</summary>
    public Vector3 Unproject(Vector2 screen) =>
        new((screen.Y - Origin.Y) / PixelsPerUnit.X, 0, (screen.X - Origin.X) / PixelsPerUnit.Z);

    /// <summary>The box of a figure's collider on the screen.</summary>
    public Rect ScreenBounds(Collider collider) => collider.Bounds.Transform(Placement(collider.Node));

    /// <summary>The box on the screen of a figure, or of something that a figure's slot carries.</summary>
    public Rect ScreenBounds(Node node) => ScreenBounds(node, Rect.Centered(node.Size));

    /// <summary>Where a box in an object's own pixels lies on the screen.</summary>
    public Rect ScreenBounds(Node node, Rect box)
    {
        var matrix = Matrix3x2.Identity;
        var figure = node;
        for (; IsCarried(figure); figure = figure.Parent!)
        {
            matrix *= Canvas.ToParent(figure);
        }

        return box.Transform(matrix * Placement(figure));
    }

    /// <summary>The nearest figure under a place on the screen, else the floor there, else null.</summary>
    public Hit? Pick(Vector2 screen)
    {
        var nearest = Collider.All
            .Where(collider => collider.Node.Layer == Layer)
            .Where(collider => collider.IsFloor || ScreenBounds(collider).Contains(screen))
            .MaxBy(collider => collider.IsFloor ? float.MinValue : collider.Node.Position.X);
        return nearest is null ? null : new Hit(nearest.Node, Unproject(screen));
    }

    internal static void DrawAll(DrawList list, bool overlay)
    {
        foreach (var camera in Active)
        {
            if (camera.IsOverlay == overlay)
            {
                camera.Draw(new Painter(list));
            }
        }
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private void Draw(in Painter painter)
    {
        for (var i = 0; i < Scene.Roots.Count; i++)
        {
            Collect(Scene.Roots[i], order: 0, alpha: 1);
        }

        Figures.Sort(static (a, b) => (a.Order, a.Depth, a.Index).CompareTo((b.Order, b.Depth, b.Index)));
        foreach (var figure in Figures)
        {
            var tint = Color.White.WithAlpha(figure.Alpha);
            Graphic.DrawAll(figure.Node, painter.Within(Placement(figure.Node)).Tinted(tint));
        }

        Figures.Clear();
    }

    private void Collect(Node node, int order, float alpha)
    {
        if (!node.ActiveSelf || node.Holder is not null || node.Get<Canvas>() is not null)
        {
            return;
        }

        order += node.SortOrder;
        alpha *= node.Alpha;
        if (node.Layer == Layer && node.Get<Graphic>() is not null)
        {
            Figures.Add(new Figure(node, order, node.Position.X, Figures.Count, alpha));
        }

        foreach (var child in node.ChildList)
        {
            Collect(child, order, alpha);
        }
    }

    private Matrix3x2 Placement(Node node)
    {
        var scale = node.WorldScale * Zoom;
        return Matrix3x2.CreateScale(node.Forward.Z < 0 ? -scale : scale, scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-node.Roll))
            * Matrix3x2.CreateTranslation(Project(node.Position));
    }

    private static bool IsCarried(Node node) =>
        node.Holder is not null || (node.Parent is { } parent && IsCarried(parent));

    private readonly record struct Figure(Node Node, int Order, float Depth, int Index, float Alpha);
}
