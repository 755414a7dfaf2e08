/*
 * Supplies the padding, gap, alignment and list of children with which a subclass such as Column
 * measures itself and, in Place, sets its items' boxes.
 */
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>Places its object's active children in sibling order. Filling and pinned children are left out.</summary>
public abstract class Container : Component, IMeasured
{
    private readonly List<Node> items = [];

    public Insets Padding { get; set; }

    public float Gap { get; set; }

    /// <summary>Where children go that leave room over.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    private protected float PaddingWidth => Padding.Left + Padding.Right;

    private protected float PaddingHeight => Padding.Top + Padding.Bottom;

    public abstract float NaturalWidth();

    public abstract float NaturalHeight(float width);

    internal abstract void Place();

    /// <summary>
    /// Each call refills the same list, so it must not be called again while a loop over the result
    /// is running.
    /// </summary>
    private protected List<Node> Items()
    {
        items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.ActiveSelf && child.Placement.IsInFlow)
            {
                items.Add(child);
            }
        }

        return items;
    }

    /// <summary>
    /// Three items have two gaps; the limit keeps an empty container from counting minus one.
    /// </summary>
    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>
    /// A direction of -1, 0 or 1 puts none, half or all of the spare room in front: with padding 10
    /// and 100 to spare, that is 10, 60 or 110.
    /// </summary>
    private protected float AlignX(float spare) => Padding.Left + (spare * (Align.Direction().X + 1) / 2);

    private protected float AlignY(float spare) => Padding.Top + (spare * (Align.Direction().Y + 1) / 2);
}
