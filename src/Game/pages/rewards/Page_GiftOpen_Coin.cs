/*
 * Picks a kind of coin, pays it and shows it. OpenGift stores the type and calls Set_Gift before
 * the box opens; the roll made there goes to the method for that box. Gold and silver boxes choose
 * through Pick, while bronze goes straight to Get_Gold. Each Get method pays first and then passes
 * coin, amount and colour to Show.
 */
namespace Tapward.Pages.Rewards;

/// <summary>A gift box of gold, crystals or devil coins.</summary>
public sealed class Page_GiftOpen_Coin : RevealPage
{
    public Area_CoinKind imgIcon = null!;
    public Node rays = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_GiftOpen_Coin>(
        default,
        page => Kit.Stack(Kit.Figure("Ui/Rays").As(out page.rays), Area_CoinKind.Template(176).As(out page.imgIcon)));

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            OpenGift(asked.type, Set_Gift);
        }
    }

    public void Set_Gift()
    {
        var roll = Dice.Range(0, 10);
        switch (type)
        {
            case GiftType.Gold: Set_GiftPer_Gold(roll); break;
            case GiftType.Silver: Set_GiftPer_Silver(roll); break;
            case GiftType.Bronze: Set_GiftPer_Bronze(roll); break;
        }
    }

    /// <summary>
    /// Rolls below 6 give gold, 6 and 7 give crystals, and 8 or more give devil coins.
    /// </summary>
    public void Set_GiftPer_Gold(int roll) => Pick(roll, crystalsFrom: 6, devilFrom: 8);

    /// <summary>
    /// Rolls below 8 give gold, 8 gives crystals, and 9 gives devil coins.
    /// </summary>
    public void Set_GiftPer_Silver(int roll) => Pick(roll, crystalsFrom: 8, devilFrom: 9);

    public void Set_GiftPer_Bronze(int roll) => Get_Gold();

    public void Get_Gold()
    {
        var share = type switch { GiftType.Gold => 1, GiftType.Silver => 0.5, GiftType.Bronze => 0.2, _ => 0 };
        var gold = InfoJ.Get_WaveCoin() * share;
        // The relic bonus is worked out from the box's share, and rounding up comes last. With
        // wave coins of 101, a silver box holds 50.5; a bonus of 5.05 makes 55.55, which pays 56.
        var amount = Math.Ceiling(gold + RelicBundle.Get_Function_AddGiftGoldCoin(gold));
        Wallet.Credit(CoinKind.goldCoin, amount);
        Show(CoinKind.goldCoin, TextId.GiftGoldCoins, amount, Theme.Gold);
    }

    public void Get_Crystal()
    {
        var amount = Dice.Range(3, 21);
        Wallet.Credit(CoinKind.crystalCoin, amount);
        Show(CoinKind.crystalCoin, TextId.GiftCrystals, amount, Theme.Crystal);
    }

    public void Get_Devil()
    {
        var amount = Dice.Range(2, 6);
        // Goes to the temporary coins and not to the balance; the relic tab counts them in its
        // figure for the next rollback.
        UserBundle.Set_DevilTempCoin(UserBundle.Get_DevilTempCoin() + amount);
        Show(CoinKind.devilCoin, TextId.GiftDevilCoins, amount, Theme.Bad);
    }

    // The counter keeps the secret until the page goes, whichever way it does.
    protected override void OnDisable() => gUI_User.SetUI_Coin();

    private void Pick(int roll, int crystalsFrom, int devilFrom)
    {
        // The devil threshold is tested first because a roll that reaches it also passes the
        // crystal one: a 9 from a silver box would otherwise give crystals.
        Action grant = roll >= devilFrom ? Get_Devil : roll >= crystalsFrom ? Get_Crystal : Get_Gold;
        grant();
    }

    private void Show(CoinKind coin, TextId line, double amount, Color color)
    {
        imgIcon.SetImg_CoinKind(coin);
        rays.Tinted(color);
        txtNotice.Value = line.Format(color.Paint(MathJ.Get_CompressNumber_0(amount))).WithLineBreaks();
    }

    public sealed class OptionData
    {
        public GiftType type;
    }
}
