/*
 * Lets the player put one weapon on the anvil and shows whether the ancient coins cover the price.
 * The choice lives in optData, which is replaced as a whole, and a blank weapon stands for an
 * empty anvil. After a change, Renewal from CandidatePage redraws the slot, the price, the mask
 * and the bag. The main button opens Pop_Check_OptChange and spends nothing itself.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Pot;

/// <summary>One weapon goes onto the anvil, to have its options drawn again for ancient coins.</summary>
public sealed class Page_OptChange : CandidatePage
{
    public WeaponData optData = WeaponBaseBundle.Reset_WeaponData();
    public OptChangeItem optChangeSlot = null!;
    public Text txtAncientCoin = null!;
    public double cost_AncientCoin = 5;

    private PriceTag priceTag = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_OptChange>(TextId.RerollTitle, page =>
    [
        Kit.Row(
            Kit.Stack(Kit.Glow(Theme.Crystal.WithAlpha(0.5f), 200), Kit.Picture("Picture/Anvil").Sized(168)).Sized(168),
            WeaponCell.Build<OptChangeItem>(144, cell => cell.Bt_Event_toSortSlot).Width(144).Named("Slot")
                .As(out page.optChangeSlot),
            Kit.Paragraph(TextId.RerollHint, Theme.Small, Theme.Quiet, Anchor.Left)).Gap(16).Pad(16).On(Surface.Row),
        .. page.Picker(
            Kit.Balance(CoinKind.ancientCoin).As(out page.txtAncientCoin),
            Kit.PriceButton(TextId.RerollTitle, CoinKind.ancientCoin, page.Bt_Event_CheckOptChange)
                .As(out page.priceTag)),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            // Each opening starts with an empty anvil, and this has to precede Open, which draws
            // the slot and filters the bag by optData.
            Init_OptData();
            Open(asked.sPos);
        }
    }

    public void Init_OptData() => Reset_OptData();

    public void Reset_OptData() => optData = WeaponBaseBundle.Reset_WeaponData();

    public void Set_OptChangeSlot() => optChangeSlot.Set_Item(optData, this);

    public override void SetUI_Obj()
    {
        txtAncientCoin.Value = Figures.TimesInFull(UserBundle.Get_AncientCoin());
        // A balance equal to the cost is enough: with a cost of 5, 5 coins pass and 4 do not.
        priceTag.Show(cost_AncientCoin, cost_AncientCoin <= UserBundle.Get_AncientCoin());
        mask.SetActive(Get_IsOptNull());
    }

    /// <summary>
    /// Overwrites the weapon chosen before, which returns to the bag list at the next Renewal
    /// because IsPicked no longer matches it.
    /// </summary>
    public void Set_toOptSlot(WeaponData weapon) => optData = weapon;

    public void Set_toSortSlot(WeaponData weapon)
    {
        // Only the weapon on the anvil can clear it; a call with any other weapon leaves the
        // choice alone.
        if (IsPicked(weapon))
        {
            Reset_OptData();
        }
    }

    public bool Get_IsOptNull() => !Get_IsOptFull();

    /// <summary>
    /// Real weapons have a virtualIdx above zero, the same test by which Get_WeaponData tells them
    /// from blanks.
    /// </summary>
    public bool Get_IsOptFull() => optData.virtualIdx > 0;

    public void Bt_Event_CheckOptChange()
    {
        pageMgr.PageOpen<Pop_Check_OptChange>(new Pop_Check_OptChange.OptionData { pageOptChange = this });
        PlayButton();
    }

    // Ancient coins cannot be bought, so no button leads here.
    public void Bt_Event_AddCoin() { }

    /// <summary>
    /// Compares the virtualIdx and not the object, so a different WeaponData object for the same
    /// weapon still matches. Get_WeaponData drops entries without a positive index before it asks,
    /// so an empty anvil hides nothing from the bag.
    /// </summary>
    protected override bool IsPicked(WeaponData weapon) => weapon.virtualIdx == optData.virtualIdx;

    protected override void ShowPicked() => Set_OptChangeSlot();

    protected override Node sObj() => SObj_OptChange.Template();

    protected override object RowOption() =>
        new SObj_OptChange.OptionData { wCreateList = wCreateList, pageOptChange = this };

    public sealed class OptionData
    {
        public ScrollPos sPos;
    }
}
