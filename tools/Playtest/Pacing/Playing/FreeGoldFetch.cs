using ShopType = Tapward.Core.OptionBase.ShopType;

namespace Tapward.Playtest.Pacing;

/// <summary>Times free gold fetched over and over through the shop row, its confirmation and the wait.</summary>
public static class FreeGoldFetch
{
    private const int Fetches = 3;

    /// <summary>The seconds from one press on the row to the next, once the gold has come.</summary>
    public static double Seconds()
    {
        using var game = GameDriver.InBattle();
        game.WaitForPack();
        var hands = new Hands(game, () => { });
        hands.OpenTab(BotKind.Page_Shop);
        var (start, gold) = (Time.Unscaled, UserBundle.Get_GoldCoin());
        for (var fetch = 0; fetch < Fetches; fetch++)
        {
            var row = hands.Row<ShopRow>(row => row.shopData.shopType == ShopType.FreeAD_AddGold);
            hands.Click(() => row?.Node.GetAll<Button>().Single().Node, $"{ShopType.FreeAD_AddGold}");
            hands.Accept(nameof(Pop_Check_FreeAD_AddGold.Bt_Event_FreeAD_AddGold));
        }

        var paid = UserBundle.Get_GoldCoin() - gold;
        return paid >= Fetches * AdmobMgr.ShopGoldWaves * InfoJ.Get_WaveCoin()
            ? (Time.Unscaled - start) / Fetches
            : throw new InvalidOperationException($"{Fetches} fetches of free gold paid only {paid}.");
    }
}
