namespace Tapward.Shell.Overlays;

/// <summary>A banner with one line of text. It stays open, out of sight, and each new line plays it again.</summary>
public abstract class TextBanner : PageBase
{
    public Text txtAbout = null!;
    public Spine_SIE sSIE = null!;

    protected void Announce(string line)
    {
        txtAbout.Value = line.WithLineBreaks();
        sSIE.Set_SpineAni();
    }

    protected Node News(string icon, float top) =>
        BannerKit.Playing("BannerRise", BannerKit.Across(BannerKit.Pill(icon, out txtAbout)), top).As(out sSIE);
}
