/*
 * Shows a pile for each of three box types and turns a click into a reward page. The click
 * handlers pass their type to Open, which checks the stored count and the page lock, takes one
 * box, rolls a die and reveals the page that the roll picks. The counts live in UserBundle; the
 * piles just display what the ShowUI methods hand them.
 */
namespace Tapward.Battle.Hud;

/// <summary>The unopened gift boxes that bosses have left. A click opens one.</summary>
public sealed class Area_GiftBox : PageBase
{
    /// <summary>From here a pile is marked full; it still grows.</summary>
    public const int limitGiftCnt = 100;

    public GiftPile giftGold = null!;
    public GiftPile giftSilver = null!;
    public GiftPile giftBronze = null!;

    public static Node Template() => Kit.Part<Area_GiftBox>(area => Kit.Column(
            GiftPile.Template("GiftGold", area.Bt_Event_GiftGold).As(out area.giftGold),
            GiftPile.Template("GiftSilver", area.Bt_Event_GiftSilver).As(out area.giftSilver),
            GiftPile.Template("GiftBronze", area.Bt_Event_GiftBronze).As(out area.giftBronze))
        .Gap(5).Sized(HudKit.ColumnWidth, 220));

    /// <summary>
    /// A type without a pile counts as 0, so Open turns it away.
    /// </summary>
    public static int CountOf(GiftType box) => box switch
    {
        GiftType.Gold => UserBundle.Get_GiftGold(),
        GiftType.Silver => UserBundle.Get_GiftSilver(),
        GiftType.Bronze => UserBundle.Get_GiftBronze(),
        _ => 0,
    };

    public void ShowUI_GiftGold(int count) => giftGold.Show(count);

    public void ShowUI_GiftSilver(int count) => giftSilver.Show(count);

    public void ShowUI_GiftBronze(int count) => giftBronze.Show(count);

    /// <summary>Puts the three boxes out of step with each other.</summary>
    public IEnumerable<Wait> ShowUI_InitCo()
    {
        // Gold keeps running as it is; silver restarts after 0.3 seconds and bronze after 0.8 in
        // total.
        yield return Wait.Seconds(0.3f);
        giftSilver.Restart();
        yield return Wait.Seconds(0.5f);
        giftBronze.Restart();
    }

    public void Bt_Event_GiftGold() => Open(GiftType.Gold);

    public void Bt_Event_GiftSilver() => Open(GiftType.Silver);

    public void Bt_Event_GiftBronze() => Open(GiftType.Bronze);

    private void Open(GiftType box)
    {
        // While pages are locked none would open to pay for the box.
        if (CountOf(box) < 1 || !pageMgr.Get_PageReady())
        {
            return;
        }

        TakeOne(box);
        // Gold: 9 opens the bless page, 7 or 8 an item, less gives coins. Silver gives an item
        // from 7, bronze from 9. When the weapon store is full, an item roll falls through to
        // coins.
        var roll = Dice.Range(0, 10);
        if (box == GiftType.Gold && roll == 9)
        {
            Reveal<Page_GiftOpen_Bless>(new Page_GiftOpen_Bless.OptionData { type = box });
        }
        else if (roll >= (box == GiftType.Bronze ? 9 : 7) && !WeaponHaveBundle.Get_isWeaponHaveFull())
        {
            Reveal<Page_GiftOpen_Item>(new Page_GiftOpen_Item.OptionData { type = box });
        }
        else
        {
            Reveal<Page_GiftOpen_Coin>(new Page_GiftOpen_Coin.OptionData { type = box });
        }
    }

    private void TakeOne(GiftType box)
    {
        (var store, var refresh) = box switch
        {
            GiftType.Gold => ((Action<int>)UserBundle.Set_GiftGold, (Action)gUI_User.SetUI_GiftGold),
            GiftType.Silver => (UserBundle.Set_GiftSilver, gUI_User.SetUI_GiftSilver),
            _ => (UserBundle.Set_GiftBronze, gUI_User.SetUI_GiftBronze),
        };
        // Stored before the refresh, because the refresher reads the count back from UserBundle.
        store(CountOf(box) - 1);
        refresh();
    }

    private void Reveal<T>(object gift) where T : RevealPage
    {
        // The same steps as OpenFromHud, but with the sound of an opening box in place of the
        // click.
        pageMgr.PageOpen<T>(gift, isLayered: false);
        pageMgr.HoldArrows();
        PlayButton(soundKind.Button_GiftBoxOpen);
    }
}
