namespace Tapward.Battle.Hud;

/// <summary>The button of one colour of gift box: it fidgets while there is a box to open.</summary>
public sealed class GiftPile : Component
{
    public Node max = null!;
    public Text txtCount = null!;
    public Spine_SIE spine = null!;

    private bool isEmpty;

    public static Node Template(string icon, Action open)
    {
        var (pile, box) = (new GiftPile(), Kit.Figure("Ui/Fidget", clip: null));
        var skeleton = box.Require<Skeleton>();
        skeleton.Hold("item", Kit.Icon(icon, 62));
        pile.spine = box.Add(
            new Spine_SIE { skeletonAnimation = skeleton, spineAni = SpineJ.SpineAni_SIE.Start_Idle_RoofTrue });
        return Kit.Stack(
                box.At(-4, 2),
                Tag(Kit.Label(size: Theme.Small).As(out pile.txtCount), Theme.Well, 44).Pin(Anchor.BottomRight),
                Tag(Kit.Label(TextId.GiftPileFull, 16), Theme.Danger, 52).Pin(Anchor.TopRight).As(out pile.max))
            .Clickable(open).Having(pile).Sized(HudKit.ColumnWidth, 70);
    }

    public void Show(int count)
    {
        isEmpty = count < 1;
        max.SetActive(count >= Area_GiftBox.limitGiftCnt);
        txtCount.Value = MathJ.Get_CompressNumber_0(count);
        Node.Alpha = isEmpty ? 0.5f : 1;
        Restart();
    }

    public void Restart()
    {
        if (isEmpty)
        {
            spine.ClearTracks();
        }
        else
        {
            spine.Set_SpineAni();
        }
    }

    private static Node Tag(Node label, Color color, float width) =>
        Kit.Row(label).Pad((3, 0)).On(Surface.Flat, color).Sized(width, 24);
}
