namespace Tapward.Shell.Areas;

/// <summary>A hero's full picture.</summary>
public sealed class Area_HeroTypeFull : IconArea
{
    public void SetImg_Hero(HeroType hero) => Show(ResJ.Get_HeroFull(hero.ToString()));
}
