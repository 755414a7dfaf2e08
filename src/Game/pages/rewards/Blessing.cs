namespace Tapward.Pages.Rewards;

/// <summary>The blessing that the shop sells and a gold box may hold.</summary>
public static class Blessing
{
    /// <summary>Blesses one of the crew heroes, hired or not, and saves.</summary>
    public static OptionBase.HeroData GiveToAnyone(HeroMgr crew)
    {
        var heroIdx = Dice.Range(HeroBundle.Get_KuroIdx() + 1, HeroBundle.Get_HeroAllData().hero.Count);
        Tally.Achievement(AchieveType.Blessed);
        BlessBundle.Add_Bless(heroIdx);
        crew.Renewal_Hero();
        return HeroBundle.Get_HeroAllData(heroIdx)!;
    }

    /// <summary>A hero's face in golden rays.</summary>
    public static Node Portrait(float size, out Area_HeroType face) => Kit.Stack(
        Kit.Figure("Ui/Rays").Tinted(Theme.Gold).Scaled(size / 200),
        Kit.Holder<Area_HeroType>(size).As(out face),
        Kit.Icon("Blessing", size * 0.45f).At(size * 0.45f, size * 0.45f));
}
