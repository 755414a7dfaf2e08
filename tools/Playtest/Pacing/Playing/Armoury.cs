/*
 * Manages the weapons through the game's own screens, with WeaponFit judging what each is worth.
 * LookAfterBag is the way in: it wears what helps, spends ancient coins on re-rolls, and only then
 * melts from a crowded bag, so useful weapons get their chance first. Each errand finds its way by
 * clicks and ends back on the field.
 */
using WeaponData = Tapward.Core.OptionBase.WeaponData;

namespace Tapward.Playtest.Pacing;

/// <summary>Wears the best weapons, re-rolls the most promising spare one and melts the worst.</summary>
internal sealed class Armoury(Hands hands, Diary diary)
{
    /// <summary>
    /// Gains are differences of logarithms, so 0.03 means about 3 percent more strength.
    /// </summary>
    private const double GainWorthTheTrip = 0.03;
    private const int CrowdedBag = 20;
    private const int StagesBetweenLooks = 20;
    private const int RerollPrice = 5;

    private (double Weapon, double Stretch, double Coins) lookedAt;

    private static List<WeaponData> Bag => WeaponHaveBundle.Get_WeaponHaveData().weapon.FindAll(it => it.weaponIdx > 0);

    public void LookAfterBag()
    {
        // What suits the party changes as a run goes on.
        var stretch = Math.Floor(UserBundle.Get_Stage() / StagesBetweenLooks);
        // Appraising the bag is skipped until one of these changes. Stages 40 to 59 all give
        // stretch 2, so stage 60 prompts a new look. The snapshot predates the work below, so
        // coins spent there prompt another look at the next call.
        var now = (WeaponBaseBundle.Get_VirtualIdx(), stretch, UserBundle.Get_AncientCoin());
        if (now == lookedAt)
        {
            return;
        }

        lookedAt = now;
        WearBest();
        // Ends when the coins run short, no spare is RARE or better, or the best one promises too
        // little. OfReroll averages random samples, so the second call is a fresh estimate.
        while (UserBundle.Get_AncientCoin() >= RerollPrice
            && Bag.Where(weapon => weapon.weaponGrade >= WeaponGrade.RARE).MaxBy(WeaponFit.OfReroll) is { } spare
            && WeaponFit.OfReroll(spare) > GainWorthTheTrip)
        {
            Reroll(spare);
            WearBest();
        }

        if (Bag.Count >= CrowdedBag)
        {
            Melt(Bag.OrderBy(weapon => weapon.weaponGrade).ThenBy(weapon => weapon.abilityValue.Sum()));
        }
    }

    private void WearBest()
    {
        // Every pass appraises the bag anew, because wearing one weapon changes what the others
        // would add.
        while (Bag.Select(WeaponFit.Of).MaxBy(fit => fit.Gain) is { Gain: > GainWorthTheTrip } best)
        {
            hands.OpenTab(BotKind.Page_Skill);
            hands.Click(nameof(Page_Skill.Bt_Event_Page_Inventory));
            Pick<InvenItem>(best.Weapon);
            // The choice between two rings does not come up every time, so the click depends on
            // the page being shown.
            if (best.Slot == WeaponWearBundle.rightRingSlot && hands.Game.IsShown(nameof(Page_Have2Ring)))
            {
                hands.Click(nameof(TwoRingPage.Bt_Event_Double));
            }

            hands.Click(nameof(WearOfferPage.Bt_Event_toWearSlot));
            hands.BackToField();
            diary.Count("weapons worn");
        }
    }

    private void Reroll(WeaponData weapon)
    {
        hands.BackToField();
        hands.Click(nameof(GameUI_User.Bt_Event_Pot), nameof(Page_Pot.Bt_Event_OptChange));
        Pick<OptChangeItem>(weapon);
        hands.Click(
            nameof(Pop_OptChange_ItemInfo.Bt_Event_ToOptSlot),
            nameof(Page_OptChange.Bt_Event_CheckOptChange),
            nameof(Pop_Check_OptChange.Bt_Event_CompleteOptChange));
        hands.BackToField();
        diary.Count(Diary.OptionChanges);
    }

    private void Melt(IEnumerable<WeaponData> worstFirst)
    {
        hands.BackToField();
        hands.Click(nameof(GameUI_User.Bt_Event_Pot), nameof(Page_Pot.Bt_Event_FirePot));
        foreach (var weapon in worstFirst.Take(Page_FirePot.SlotCount))
        {
            Pick<FirePotItem>(weapon);
            // Only weapons of RARE grade or better need this further click after being picked.
            if (weapon.weaponGrade >= WeaponGrade.RARE)
            {
                hands.Click(nameof(Pop_FirePot_ItemInfo.Bt_Event_ToPotSlot));
            }

            diary.Count("weapons melted");
        }

        hands.Click(nameof(Page_FirePot.Bt_Event_CheckFirePot), nameof(Pop_Check_FirePot.Bt_Event_CompleteFirePot));
        hands.BackToField();
    }

    /// <summary>
    /// Matches on virtualIdx, which tells apart two weapons of the same name.
    /// </summary>
    private void Pick<TCell>(WeaponData weapon) where TCell : WeaponCell => hands.Click(
        () => hands.Row<TCell>(cell => cell.wData.virtualIdx == weapon.virtualIdx)?.Node, weapon.weaponName);
}
