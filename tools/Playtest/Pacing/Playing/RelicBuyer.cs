namespace Tapward.Playtest.Pacing;

/// <summary>Spends devil coins, level by level, on whichever relic gives the most strength per coin.</summary>
internal sealed class RelicBuyer(Hands hands, Diary diary)
{
    private const int FirstLevels = 3;

    public static double RollbackPay => UserBundle.Get_RollBackCoin() + UserBundle.Get_DevilTempCoin();

    private static List<OptionBase.RelicData> Relics => RelicBundle.Get_RelicHaveData().relic;

    /// <summary>What to buy for the coins, judged by the present party: so plan before a rollback, not after.</summary>
    public static RelicPlan Plan(double coins)
    {
        using var trial = new Trial();
        var (start, levels) = (Appraiser.Strength(), new List<int>());
        while (BestLevel() is { } relic && relic.relicCost <= coins)
        {
            coins -= relic.relicCost;
            trial.RaiseRelic(relic);
            levels.Add(relic.relicIdx);
        }

        return new RelicPlan(levels, Appraiser.Strength() - start);
    }

    /// <summary>The relics that a player who leaves the fighting to the crew would buy.</summary>
    public static IEnumerable<string> PicksWithoutTapping(double coins)
    {
        using var trial = new Trial();
        trial.RestFinger();
        return Plan(coins).Levels.Distinct().Select(idx => Wares.Relic((RelicType)idx));
    }

    public void Buy(RelicPlan plan)
    {
        hands.OpenTab(BotKind.Page_Relic);

        // One visit to each row, in the order of the first purchases, which sets their prices.
        foreach (var idx in plan.Levels.GroupBy(idx => idx).SelectMany(levels => levels))
        {
            var isOwned = Relics[idx].IsOwned();
            var button = isOwned ? RecheckEvent.Bt_Relic_LevelUp : RecheckEvent.Bt_Relic_Buy;
            hands.Click<SObj_Relic>(row => row.relicData.relicIdx == idx, button);
            diary.Bought(Wares.Relic((RelicType)idx));
        }
    }

    private static OptionBase.RelicData? BestLevel()
    {
        var now = Appraiser.Strength();
        return Relics.Where(relic => !relic.IsMaxed()).MaxBy(relic => GainPerCoin(relic, now));
    }

    // A new relic is judged with its first few levels, which are cheaper than the relic itself.
    private static double GainPerCoin(OptionBase.RelicData relic, double now)
    {
        using var trial = new Trial();
        var cost = 0.0;
        for (var levels = relic.IsOwned() ? 1 : FirstLevels; levels > 0; levels--)
        {
            cost += relic.relicCost;
            trial.RaiseRelic(relic);
        }

        return (Appraiser.Strength() - now) / cost;
    }
}
