namespace Tapward.Shell.Areas;

/// <summary>Holds a copy of one picture of the registry, as large as its own object.</summary>
public abstract class IconArea : Component
{
    public Node? mark;

    private Template? shown;

    protected void Show(Template picture)
    {
        // Rows repaint with every coin, so the same picture is not copied again.
        if (picture != shown)
        {
            mark?.Hidden().Destroy();
            shown = picture;
            mark = picture.Instantiate(Node).Fill();
        }

        Tint(Color.White);
    }

    protected void Tint(Color color) => mark?.Require<Image>().Color = color;
}
