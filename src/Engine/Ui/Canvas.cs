/*
 * Lays out, draws and hit-tests the node trees of the enabled canvases, which a static list holds
 * in drawing order. DrawAll and TargetAt call LayOut first, since both walks rely on up-to-date
 * sizes. Drawing goes through canvases and children forwards; the search for a press goes
 * backwards, so that it meets the topmost object first. Nodes have y up, while the matrices work
 * in pixels with y down, and Local turns the one into the other.
 */
using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>The root of a screen of UI: 720 x 1280, origin in the centre, y up. Later siblings draw on top.</summary>
public sealed class Canvas : Component
{
    public const float Width = 720;
    public const float Height = 1280;

    private static readonly List<Canvas> Active = [];

    public static Rect Screen => new(0, 0, Width, Height);

    /// <summary>A canvas with a higher order lies over the others.</summary>
    public int Order { get; init; }

    /// <summary>Brings every size and position up to date. Drawing and presses do this by themselves.</summary>
    public static void LayOut()
    {
        foreach (var canvas in Active)
        {
            Layout.Arrange(canvas.Node);
        }
    }

    /// <summary>The object's box in canvas pixels from the top left, as last laid out.</summary>
    public static Rect BoundsOf(Node node) => Rect.Centered(node.Size).Transform(ToScreen(node));

    /// <summary>The topmost object that takes a press at the point.</summary>
    public static Node? TargetAt(Vector2 point)
    {
        LayOut();
        return FindTarget(point);
    }

    /// <summary>Whether a press at the point would be held back, as the tail of a quick click elsewhere.</summary>
    public static bool IsFollowUp(Vector2 point) => PointerRouter.IsFollowUp(TargetAt(point), point, Clock.Timestamp);

    internal static void DrawAll(DrawList list)
    {
        LayOut();
        // No button counts as hovered during a drag. FindTarget is called directly because the
        // layout is already done.
        Button.Hovered = PointerRouter.IsDragging ? null : FindTarget(Input.Pointer)?.Get<Button>();
        var painter = new Painter(list).Within(Matrix3x2.CreateTranslation(Screen.Center));
        foreach (var canvas in Active)
        {
            DrawTree(canvas.Node, painter);
        }
    }

    internal static void DrawTree(Node node, in Painter parent)
    {
        if (!node.ActiveSelf || node.Alpha <= 0)
        {
            return;
        }

        var painter = parent.Within(Local(node)).Tinted(Color.White.WithAlpha(node.Alpha));
        var box = Rect.Centered(node.Size);
        // Once the clip differs from the screen, as in a scroll view, a node whose box is out of
        // sight is skipped with its whole subtree. An empty box says nothing about where the
        // children are, so those are still walked.
        if (parent.Clip != Screen && !box.IsEmpty && !painter.CanSee(box))
        {
            return;
        }

        // The children get this painter too, so a held button sinks together with its content.
        painter = node.Get<Button>()?.Decorate(painter) ?? painter;
        Graphic.DrawAll(node, painter);
        var scroll = node.Container as ScrollView;
        // A scroll view clips its children to its box, but not its own graphics, which are already
        // drawn.
        var inside = scroll is null
            ? painter
            : painter with { Clip = painter.Clip.Intersect(box.Transform(painter.Transform)) };
        foreach (var child in node.ChildList)
        {
            if (child.Holder is null)
            {
                DrawTree(child, inside);
            }
        }
    }

    protected override void OnAttach() => Node.Sized(Width, Height);

    /// <summary>
    /// Going in after those of lower or equal order keeps the list sorted: with orders 0, 0 and 5
    /// present, a new 0 lands at index 2.
    /// </summary>
    protected override void OnEnable() => Active.Insert(Active.Count(other => other.Order <= Order), this);

    protected override void OnDisable() => Active.Remove(this);

    private static Matrix3x2 Local(Node node)
    {
        var scale = node.LocalScale;
        // Yaw is in degrees and only flips the node: 180 has a cosine of -1 and mirrors it, while
        // 45 leaves it as it is, without narrowing.
        var isMirrored = node.LocalYaw != 0 && float.CosPi(node.LocalYaw / 180) < 0;
        var matrix = Matrix3x2.CreateScale(isMirrored ? -scale : scale, scale);
        if (node.Roll != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(-node.Roll));
        }

        // Set last, so that scale and roll do not move the node's position.
        matrix.Translation = new Vector2(node.LocalPosition.X, -node.LocalPosition.Y);
        return matrix;
    }

    /// <summary>
    /// Bounds and presses include the slot's matrix here. DrawTree applies Local alone and passes
    /// over held children, so whoever draws one has to bring that matrix in the painter.
    /// </summary>
    internal static Matrix3x2 ToParent(Node node) =>
        node.Holder is var (skeleton, slot) ? Local(node) * skeleton.SlotMatrix(slot) : Local(node);

    /// <summary>
    /// Matrices apply from left to right, the child's first. A root at (100, 200) lands at (360 +
    /// 100, 640 - 200) = (460, 440).
    /// </summary>
    private static Matrix3x2 ToScreen(Node node) =>
        ToParent(node) * (node.Parent is null ? Matrix3x2.CreateTranslation(Screen.Center) : ToScreen(node.Parent));

    private static Node? FindTarget(Vector2 point)
    {
        for (var i = Active.Count - 1; i >= 0 && Screen.Contains(point); i--)
        {
            if (FindTarget(Active[i].Node, point - Screen.Center) is { } target)
            {
                return target;
            }
        }

        return null;
    }

    private static Node? FindTarget(Node node, Vector2 inParent)
    {
        // A scale of zero has no inverse, so neither such a node nor its children can be hit.
        if (!node.ActiveSelf || !Matrix3x2.Invert(ToParent(node), out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(inParent, inverse);
        var isInside = Rect.Centered(node.Size).Contains(point);
        // What a scroll view clips away takes no press. Children of other nodes can be hit outside
        // their parent's box.
        if (!isInside && node.Container is ScrollView)
        {
            return null;
        }

        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (FindTarget(node.ChildList[i], point) is { } target)
            {
                // A leaving node takes the press in place of the child that was hit, even if it
                // does not take presses itself.
                return node.IsLeaving ? node : target;
            }
        }

        return isInside && node.TakesPresses ? node : null;
    }
}
