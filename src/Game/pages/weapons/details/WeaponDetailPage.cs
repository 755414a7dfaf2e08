namespace Tapward.Pages.Weapons;

/// <summary>An owned weapon, with a comparison and buttons to sell it and to put it on or take it off.</summary>
public abstract class WeaponDetailPage : WeaponSheet
{
    /// <summary>Unset for a weapon just won.</summary>
    public Page_Inventory? parentInven;

    protected abstract WeaponWearType Origin { get; }

    public void Bt_Event_Renewal() => parentInven?.Renewal();

    public void Bt_Event_SellCheck()
    {
        if (Origin == WeaponWearType.atShop)
        {
            pageMgr.PageOpen<Pop_ShopCheck>(new Pop_ShopCheck.OptionData { wData = wData });
        }
        else
        {
            pageMgr.PageOpen<Pop_InvenCheck>(new Pop_InvenCheck.OptionData { wData = wData });
        }

        PlayButton();
    }

    protected Node Buttons(Node main) =>
        Kit.Row(Kit.Button("Gold", TextId.Sell, Bt_Event_SellCheck), main).Gap(12);

    protected void FinishMove(soundKind sound)
    {
        WeaponWearBundle.Set_Weapon();
        heroMgr.Renewal_Hero();
        Bt_Event_Renewal();

        // The bag or the reward is still open beneath, and needs the mask to keep clicks off the battle.
        SpineHide(isMask: true, isBtShow: true);
        PlayButton(sound);
    }
}
