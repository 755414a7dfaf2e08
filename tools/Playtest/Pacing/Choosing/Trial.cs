/*
 * Answers what a purchase would do to the party's strength by making the change in the game's live
 * data, appraising it and putting the old values back. Each change pushes its own reversal on a
 * stack, and Dispose runs them newest first, so several changes to the same value still end at the
 * first one's starting point. Strength wraps the whole cycle for callers.
 */
namespace Tapward.Playtest.Pacing;

/// <summary>Tries purchases on in memory, between two frames, and takes them back. Nothing is paid or saved.</summary>
internal sealed class Trial : IDisposable
{
    private readonly Stack<Action> undo = [];

    /// <summary>The party's strength with a change.</summary>
    public static double Strength(Action<Trial> change)
    {
        using var trial = new Trial();
        change(trial);
        // The figure is worked out before the using disposes the trial, so it still sees the
        // change.
        return Appraiser.Strength();
    }

    /// <summary>Hires the hero too, if need be.</summary>
    public void SetLevel(int heroIdx, double level)
    {
        var roster = HeroHireBundle.Get_HeroHireData().hero;
        var raised = HeroBundle.Create_HeroData(heroIdx, level);
        if (heroIdx < roster.Count)
        {
            Replace(roster, heroIdx, raised);
            return;
        }

        // Appending puts the hero at the end, so its place matches heroIdx only when it is the
        // next one to hire.
        roster.Add(raised);
        undo.Push(() => roster.Remove(raised));
    }

    public void RaiseCrewSkill(int heroIdx, int slot)
    {
        var levels = HeroSkillHaveBundle.Get_HeroSkillHaveData(heroIdx).skillLv;
        Replace(levels, slot, levels[slot] + 1);
    }

    public void RaiseActiveSkill(int idx)
    {
        var skill = UserSkillHaveBundle.Get_UserSkillHaveData(idx);
        var before = skill.userSkillLv;
        // A negative level counts as 0, so the first raise from -1 gives 1, while the undo
        // restores the -1.
        skill.userSkillLv = Math.Max(0, before) + 1;
        undo.Push(() => skill.userSkillLv = before);
    }

    public void RaiseRelic(OptionBase.RelicData relic)
    {
        var before = relic.relicLv;
        relic.relicLv = Math.Max(0, before) + 1;
        RelicBundle.Set_Cost();
        undo.Push(() => relic.relicLv = before);
    }

    public void Bless(OptionBase.BlessData hero)
    {
        hero.blessCnt++;
        undo.Push(() => hero.blessCnt--);
    }

    public void Wear(OptionBase.WeaponData weapon, int slot)
    {
        // Pushed before the replacement so that it runs after it on the way back, when the old
        // weapon is in its slot again.
        undo.Push(WeaponWearBundle.Set_Weapon);
        Replace(WeaponWearBundle.Get_WeaponWearData().weapon, slot, weapon);
        WeaponWearBundle.Set_Weapon();
    }

    /// <summary>Appraises for a player who presses the skills but leaves the fighting to the crew.</summary>
    public void RestFinger()
    {
        Appraiser.IsFingerResting = true;
        undo.Push(() => Appraiser.IsFingerResting = false);
    }

    public void Dispose()
    {
        while (undo.TryPop(out var step))
        {
            step();
        }

        // Derived figures are refreshed once here, after every reversal, because the steps for
        // relics restore only the level.
        RelicBundle.Set_Cost();
        HeroBundle.Set_TouchDamage();
    }

    private void Replace<T>(List<T> list, int index, T value)
    {
        var before = list[index];
        list[index] = value;
        undo.Push(() => list[index] = before);
    }
}
