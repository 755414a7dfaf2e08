/*
 * Prices one weapon when the option arrives and keeps that price until the sell button is pressed.
 * The sale goes through only if the weapon is still in the bag or worn, and the subclass's Leave
 * then picks the next screen.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Popups.Weapons;

/// <summary>Sells one weapon, from the bag or off the hero.</summary>
public abstract class SingleSalePopup : SalePopup
{
    public WeaponData wData = null!;
    public double cost;

    private Area_ItemSlot aSlot = null!;

    protected override double Price => cost;

    public override void OnOption()
    {
        if (option is Sale asked)
        {
            (wData, coinKind) = (asked.wData, asked.coinKind);
            // Worked out once and stored, so a wave coin that changes while the popup is open
            // alters neither the label nor the payment.
            cost = InfoJ.Get_WeponSellGoldCost(InfoJ.Get_WaveCoin(), wData.weaponGrade);
            aSlot.ShowUI_Item(wData);
            txtAbout.Value = TextId.SellPrice.Format(wData.weaponName);
            Set_Info();
            SetUI_Init();
        }
    }

    public void Bt_Event_Sell()
    {
        // The tab bar lies above a reward's sale, so the weapon may have gone another way in the meantime.
        var isOwned = WeaponHaveBundle.Holds(wData) || WeaponWearBundle.Holds(wData);
        if (isOwned)
        {
            Pay();
            // Both stores are told to drop the weapon, as isOwned does not say which of them held
            // it.
            WeaponHaveBundle.Del_WeaponHaveData(wData);
            WeaponWearBundle.Del_WeaponWearData(wData);
            WeaponWearBundle.Set_Weapon();
            heroMgr.Renewal_Hero();
        }

        // Runs even if nothing was sold; in that case no gold is paid and the plain button sound
        // plays.
        Leave();
        PlayButton(isOwned ? soundKind.Button_WeaponSale : soundKind.Button_Nomal);
    }

    protected static Node Build<T>() where T : SingleSalePopup, new() => Build<T>(
        TextId.SellTitle, popup => Area_ItemSlot.Template().As(out popup.aSlot), default, popup => popup.Bt_Event_Sell);

    protected abstract void Leave();

    public abstract class Sale
    {
        public required WeaponData wData;
        public CoinKind coinKind;
    }
}
