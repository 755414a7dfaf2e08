/*
 * Turns gold into levels, hires and skills by holding one wanted order and buying it once the gold
 * exceeds its price. Spend renews the choice through Think, which asks Duty for an order that goes
 * first and otherwise takes GoldOrder.Best. Buy then plays the order out as presses: tab, hire,
 * levels, skills. MaximiseRollbackPay stands apart from this and empties the purse at the end of a
 * run.
 */
namespace Tapward.Playtest.Pacing;

/// <summary>Buys levels, heroes and skills, always saving for the order that pays back soonest.</summary>
internal sealed class GoldSpender(Hands hands, Diary diary)
{
    private const int OrdersPerRound = 6;
    private const double SecondsBetweenThoughts = 20;
    /// <summary>
    /// Counted in fights' worth of gold: a hire priced below one fight's gold is taken without
    /// weighing its payback.
    /// </summary>
    private const double FightsPerCheapHire = 1;
    private const int Own = GoldOrder.Own;

    /// <summary>
    /// Null until the first Think and after a rollback; a null price compares as false, so nothing
    /// is bought then.
    /// </summary>
    private GoldOrder? wanted;
    private double thoughtAt;

    private static double Gold => UserBundle.Get_GoldCoin();

    private static double OwnLevel => HeroHireBundle.Get_KuroData().lv;

    public void Spend(bool needsRollbackLevel)
    {
        // An order that has become affordable is also thought over again, so the gold goes to the
        // best choice of this moment and not of up to 20 seconds ago.
        if (diary.Now > thoughtAt + SecondsBetweenThoughts || wanted?.Price < Gold)
        {
            Think(needsRollbackLevel);
        }

        for (var bought = 0; bought < OrdersPerRound && wanted?.Price < Gold; bought++)
        {
            Buy(wanted);
            // A purchase changes levels and prices, so the next order is chosen afresh.
            Think(needsRollbackLevel);
        }
    }

    /// <summary>The last gold of a run goes into own levels, which the rollback pays for.</summary>
    public void MaximiseRollbackPay()
    {
        // The pattern always matches and only names the order; the loop ends when the next single
        // level costs as much as the gold left, or more.
        while (GoldOrder.ForLevels(Own, OwnLevel + 1) is var order && order.Price < Gold)
        {
            Buy(order);
        }

        // The old order was made for the party that the rollback ends.
        wanted = null;
    }

    /// <summary>
    /// Returns the order that takes precedence over payback, or null to leave the choice to
    /// GoldOrder.Best.
    /// </summary>
    private static GoldOrder? Duty(bool needsRollbackLevel)
    {
        // The guidance arrow sends a newcomer to the first hire.
        if (UserBundle.Get_RollBackCount() == 0 && HeroHireBundle.Get_LastData().heroIdx == Own)
        {
            // With nobody hired, stage 1 buys own levels one by one; from stage 2 on the gold is
            // saved for hero 1.
            return UserBundle.Get_Stage() > 1 ? GoldOrder.ForLevels(1, 1) : GoldOrder.ForLevels(Own, OwnLevel + 1);
        }

        // Heroes come in order, so a cheap one is hired for the sake of those behind it.
        var recruit = HeroHireBundle.Get_LastData().heroIdx + 1;
        if (recruit < UserSaveData.heroCount && GoldOrder.ForLevels(recruit, 1) is var hire
            && hire.Price < FightsPerCheapHire * Appraiser.FightGold)
        {
            return hire;
        }

        var next = GoldOrder.ForLevels(Own, OwnLevel + 1);
        var isQuest = QuestBundle.Get_CurrentQuest().type == QuestType.KuroLevelup && !QuestBundle.Get_IsQuestDone();
        // A missing rollback level is saved for at any price, but a level quest is followed only
        // while the level costs less than one fight's gold.
        return (needsRollbackLevel && !UserBundle.IsShow_RollBack()) || (isQuest && next.Price < Appraiser.FightGold)
            ? next
            : null;
    }

    private void Think(bool needsRollbackLevel)
    {
        wanted = Duty(needsRollbackLevel) ?? GoldOrder.Best();
        thoughtAt = diary.Now;
    }

    private void Buy(GoldOrder order)
    {
        hands.OpenTab(order.Hero == Own ? BotKind.Page_Skill : BotKind.Page_Hero);
        // Level 0 means not hired yet. The hire has to come first, as Raise presses level buttons
        // on a hero already there.
        if (GoldOrder.LevelOf(order.Hero) == 0)
        {
            hands.Click<SObj_Hero>(row => row.heroData.heroIdx == order.Hero, RecheckEvent.Bt_Hero_Higher);
        }

        // A bare hire at level 1 is left out of the diary's wares; the hero is entered with the
        // first order beyond it.
        if (order.Hero != Own && order.Level > 1)
        {
            diary.Bought(Wares.Hero(order.Hero));
        }

        Raise(order.Hero, order.Level);
        // For the own hero the numbers are active skills, for others they are slots on the hero's
        // info page.
        Array.ForEach(order.Skills, order.Hero == Own ? LearnActiveSkill : slot => LearnCrewSkill(order.Hero, slot));

        diary.Run.GoldSpent += order.Price;
    }

    private void Raise(int hero, double target)
    {
        for (var presses = 0; GoldOrder.LevelOf(hero) is var level && level < target; presses++)
        {
            // Guards against presses without effect: a target of 25 allows 26 presses, awakenings
            // included, before it throws.
            if (presses > target)
            {
                throw new InvalidOperationException($"Hero {hero} does not get past level {level}.");
            }

            // Other heroes stop at an awakening level and must be awakened there. At level 20 with
            // a limit of 25 and a target of 40, the next step may be 5 levels at most.
            var limit = hero == Own ? target : HeroSkillHaveBundle.Get_HeroSkillHaveData(hero).WakeupLevel();
            if (level == limit)
            {
                hands.Click<SObj_Hero>(row => row.heroData.heroIdx == hero, RecheckEvent.Bt_Hero_WakeUp);
                diary.Count("awakenings");
                continue;
            }

            hands.Click(() => LongestStep(hero, Math.Min(target, limit) - level), $"a level of hero {hero}");
        }
    }

    // The larger steps show only after a few quick presses of the single one.
    private Node? LongestStep(int hero, double levels)
    {
        var row = hands.Row<LevelRow>(row => hero == Own || (row as SObj_Hero)?.heroData.heroIdx == hero)!;
        // Takes the last size that fits, which is the largest if sizes ascend. With sizes 1, 10
        // and 100, 40 levels would give index 1.
        var step = Array.FindLastIndex(Define.extraLvAry, size => size <= levels);
        var isOffered = step > 0 && row.sExtra.aExtra.Node.ActiveSelf;
        // Masked buttons are passed over towards smaller steps, down to the single one at index 0.
        while (isOffered && step > 0 && row.sExtra.aExtra.bt_Extra[step].objMask.ActiveSelf)
        {
            step--;
        }

        return Hands.Within(row.Node, $"{row.FirstStep + (isOffered ? step : 0)}");
    }

    private void LearnActiveSkill(int skill)
    {
        var isNew = UserSkillHaveBundle.Get_UserSkillHaveData(skill).userSkillLv < 0;
        var button = isNew ? RecheckEvent.Bt_Skill_OpenSkill : RecheckEvent.Bt_Skill_Upgrade;
        hands.Click<SObj_Skill>(row => row.userSkillData.userSkillIdx == skill, button);
        diary.Bought(Wares.ActiveSkill(skill));
    }

    private void LearnCrewSkill(int hero, int slot)
    {
        hands.Click<SObj_Hero>(row => row.heroData.heroIdx == hero, RecheckEvent.Bt_Hero_Hero_Info);
        hands.Click<SObj_Hero_Info>(row => row.skillNum == slot, RecheckEvent.Bt_Info_SkillLevelUp);
        // Closing the info page brings back the hero list, where the next slot's search starts.
        hands.Click($"{nameof(Page_Hero_Info)}/Close");
        diary.Bought(Wares.CrewSkill(hero, slot));
    }
}
