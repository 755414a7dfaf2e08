namespace Tapward.Shell.Areas;

/// <summary>Holds a copy of one picture of the registry, as large as its own object.</summary>
public abstract class IconArea : Component
{
    public Node? mark;

    private Node? shown;

    protected void Show(Node picture)
    {
        // Rows repaint with every coin, so the same picture is not copied again.
        if (picture != shown)
        {
            mark?.Hidden().Destroy();
            shown = picture;
            mark = picture.Copy(Node).At(0, 0).Scaled(1).Fill();
        }

        Tint(Color.White);
    }

    protected void Tint(Color color) => mark?.Require<Image>().Color = color;
}
