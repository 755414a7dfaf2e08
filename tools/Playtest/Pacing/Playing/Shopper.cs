using ShopType = Tapward.Core.OptionBase.ShopType;

namespace Tapward.Playtest.Pacing;

/// <summary>Spends crystals on what brings the most stages for them, and takes free gold while it pays.</summary>
internal sealed class Shopper(Hands hands, Diary diary)
{
    private const double SecondsBetweenVisits = 60;
    private const double StuckAfterSeconds = 75;

    /// <summary>The fights that could be won while the free gold is fetched.</summary>
    private const double FightsPerWait = 2.5;

    /// <summary>Below this many stages per crystal, the crystals stay in the purse.</summary>
    private const double LeastBargain = 0.1;

    private static readonly ShopType[] Lasting = [ShopType.NomalItem, ShopType.HighItem, ShopType.Blessed];

    private readonly HashSet<(int Run, ShopType Item)> boughtInRun = [];
    private double nextVisit = 2 * SecondsBetweenVisits;

    private static double Crystals => UserBundle.Get_CrystalCoin();

    // Crystals come too slowly to save in every run and still buy anything else.
    private bool IsSavingUp => diary.Runs.Count % 3 == 0;

    private bool IsStuck => diary.Run.Waited(diary.Now) > StuckAfterSeconds;

    public void Shop()
    {
        if (diary.Now < nextVisit || WeaponHaveBundle.Get_isWeaponHaveFull())
        {
            return;
        }

        nextVisit = diary.Now + SecondsBetweenVisits;
        if (InfoJ.Get_WaveCoin() * AdmobMgr.ShopGoldWaves > FightsPerWait * Appraiser.FightGold)
        {
            var began = diary.Now;
            Ask(ShopType.FreeAD_AddGold);
            hands.Accept(nameof(Pop_Check_FreeAD_AddGold.Bt_Event_FreeAD_AddGold));
            diary.Bought(Wares.ShopItem(ShopType.FreeAD_AddGold));
            diary.PaidByShop(began);
        }

        BuyBest(IsStuck ? [.. Lasting, ShopType.SurportGold] : Lasting);
    }

    public void BeforeRollback()
    {
        if (PriceOf(ShopType.RollbackItem) <= Crystals && Bargain(ShopType.RollbackItem) >= LeastBargain)
        {
            Buy(ShopType.RollbackItem);
        }
    }

    /// <summary>At a boss that has won before, a shot or a second round of skills may get past it.</summary>
    public void HelpAtBoss()
    {
        if (IsStuck && hands.Game.Get<GameUI_Enemy>().bTime.timeTemp is > 10 and < 10.5f)
        {
            BuyBest([ShopType.KillMonster, ShopType.ResetCooltime]);
        }
    }

    private static double PriceOf(ShopType item) => ShopBundle.Get_ShopData((int)item).cost;

    private void BuyBest(ShopType[] items)
    {
        // A second boost would move the same wall no further.
        var open = items.Where(item => Lasting.Contains(item) || !boughtInRun.Contains((diary.Runs.Count, item)));

        // The rollback pays most at the end of a run, so its price is put by until then.
        var spare = Crystals - (IsSavingUp ? PriceOf(ShopType.RollbackItem) : 0);
        if (!open.Any(item => PriceOf(item) <= spare))
        {
            return;
        }

        var (best, bargain) = open.Select(item => (item, Bargain(item))).MaxBy(offer => offer.Item2);
        if (bargain >= LeastBargain && PriceOf(best) <= spare)
        {
            Buy(best);
        }
    }

    private double Bargain(ShopType item) => ShopAdvice.Stages(item, diary.Run) / PriceOf(item);

    private void Buy(ShopType item)
    {
        var began = diary.Now;
        Ask(item);
        hands.Click(() => Scene.FindFirst<ShopCheck>()?.priceTag.Node, $"the price of {item}");
        diary.Bought(Wares.ShopItem(item));
        diary.Count(Wares.ShopItem(item));
        if (item == ShopType.SurportGold)
        {
            diary.PaidByShop(began);
        }
        hands.BackToField();
        boughtInRun.Add((diary.Runs.Count, item));
    }

    private void Ask(ShopType item)
    {
        hands.OpenTab(BotKind.Page_Shop);
        var row = hands.Row<ShopRow>(row => row.shopData.shopType == item);
        hands.Click(() => row?.Node.GetAll<Button>().Single().Node, $"{item}");
    }
}
