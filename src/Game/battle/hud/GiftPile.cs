/*
 * Draws one pile as an animated box with a count in its corner. Show sets the looks from the count
 * and remembers whether the pile is empty; Restart uses that to play or clear the animation. The
 * button stays clickable when empty, and Area_GiftBox.Open is what turns such a click away.
 */
namespace Tapward.Battle.Hud;

/// <summary>The button of one colour of gift box: it fidgets while there is a box to open.</summary>
public sealed class GiftPile : Component
{
    /// <summary>Turns the count red on a very tall pile.</summary>
    public Node max = null!;
    public Text txtCount = null!;
    public Spine_SIE spine = null!;

    private bool isEmpty;

    public static Node Template(string icon, Action open)
    {
        // The pile is created first so that its fields can be filled while the tree is built;
        // Having then attaches it to the finished node.
        var (pile, box) = (new GiftPile(), Kit.Figure("Ui/Fidget", clip: null));
        var skeleton = box.Require<Skeleton>();
        skeleton.Hold("item", Kit.Icon(icon, 54));
        pile.spine = box.Add(
            new Spine_SIE { skeletonAnimation = skeleton, spineAni = SpineJ.SpineAni_SIE.Start_Idle_RoofTrue });
        return Kit.Stack(
                box.At(0, 6),
                Kit.Stack(
                        Kit.Stack().On(Surface.Flat, Theme.Danger).Fill().As(out pile.max),
                        Kit.Label(size: Theme.Small).Fill((3, 0)).As(out pile.txtCount))
                    .On(Surface.Flat, Theme.Well).Sized(44, 24).Pin(Anchor.BottomRight, -6, -3))
            .Clickable(open).Having(new Image(), pile).Sized(70);
    }

    public void Show(int count)
    {
        // Set before Restart is called below, which depends on it.
        isEmpty = count < 1;
        max.SetActive(count >= Area_GiftBox.limitGiftCnt);
        txtCount.Value = MathJ.Get_CompressNumber_0(count);
        spine.Node.Alpha = isEmpty ? 0.8f : 1;
        txtCount.Color = isEmpty ? Theme.Quiet : Theme.Text;
        Node.SetTone(isEmpty ? Tone.Plain : Tone.Selected);
        Restart();
    }

    /// <summary>
    /// Public so that Area_GiftBox can start the piles at different moments.
    /// </summary>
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
}
