namespace Tapward.Popups.Heroes;

/// <summary>A hero's row: a level-up button, and beside it after quick taps a strip of larger steps.</summary>
public abstract class LevelRow : GoldRow
{
    public Node btLimitMax = null!;
    public SObj_Extra sExtra = null!;
    public Node naviArrow = null!;

    private (int Hero, double Level, double[] Costs)? priced;

    /// <summary>The event of the single step; those of the larger steps follow it.</summary>
    public abstract RecheckEvent FirstStep { get; }

    public override void OnRecheck(RecheckEvent _recheckEvent)
    {
        var step = _recheckEvent - FirstStep;
        if (step >= 0 && step < Define.extraLvAry.Length)
        {
            LevelUp(step);
        }
        else
        {
            LogUnhandled(_recheckEvent);
        }
    }

    public void Bt_Event_LevelUp_1() => LevelUp(0);

    public void Bt_Event_LevelUp_10() => LevelUp(1);

    public void Bt_Event_LevelUp_100() => LevelUp(2);

    public void Bt_Event_LevelUp_300() => LevelUp(3);

    protected static bool IsBelowLimit(double level, int step) => step == 0
        ? level < HeroBundle.Define_LimitMaxLv
        : SObj_Extra.HasRoom(level, HeroBundle.Define_LimitMaxLv);

    /// <param name="step">An index of <see cref="Define.extraLvAry"/>.</param>
    protected abstract void LevelUp(int step);

    /// <summary>The price of each step before any discount. Rows repaint with every coin, so it is kept.</summary>
    protected double[] StepCosts(OptionBase.HeroData hero)
    {
        if (priced?.Hero != hero.heroIdx || priced.Value.Level != hero.lv)
        {
            priced = (hero.heroIdx, hero.lv, Array.ConvertAll(
                Define.extraLvAry, levels => HeroBundle.Get_HeroLvupCost(hero.heroIdx, hero.lv, (int)levels)));
        }

        return priced.Value.Costs;
    }

    protected void Raise(OptionBase.HeroData hero, int levels, AchieveType chain)
    {
        var target = hero.lv + levels;
        heroMgr.Effect_LevelUp(hero.posHead, target % HeroBundle.LevelsPerDoubling == 0);
        HeroHireBundle.Set_HeroHireData(hero, target);
        Tally.Achievement(chain, levels);
    }
}
