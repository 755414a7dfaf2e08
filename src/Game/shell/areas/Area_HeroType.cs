namespace Tapward.Shell.Areas;

/// <summary>A hero's portrait.</summary>
public sealed class Area_HeroType : IconArea
{
    /// <summary>The template's portrait is never replaced.</summary>
    public bool isFixed;

    public void SetImg_Hero(HeroType hero)
    {
        if (!isFixed)
        {
            Show(ResJ.Get_Hero(hero.ToString()));
        }
    }

    /// <summary>The darkened portrait of a hero who is not hired yet.</summary>
    public void SetImg_HeroMask(HeroType hero)
    {
        if (!isFixed)
        {
            SetImg_Hero(hero);
            Tint(new Color(0.3f, 0.3f, 0.3f));
        }
    }
}
