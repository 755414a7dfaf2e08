/*
 * Shows the price and the picked weapon, both read from the page. Confirming hands Reroll to the
 * inherited Spend. Reroll swaps the weapon in the player's store, clears the page's pick and opens
 * Pop_Complete_OptChange with the old and the new weapon.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Popups.Pot;

/// <summary>Takes the ancient coins and draws the picked weapon's options again.</summary>
public sealed class Pop_Check_OptChange : SpendPopup
{
    public Page_OptChange pageOptChange = null!;
    public Text txtCoin = null!;
    public WeaponData newWeapon = null!;
    public WeaponData oldWeapon = null!;

    private Area_ItemSlot aSlot = null!;

    public override CoinKind Coin => CoinKind.ancientCoin;

    protected override double Price => pageOptChange.cost_AncientCoin;

    protected override bool LeavesWhenShort => true;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Purchase<Pop_Check_OptChange>(
        TextId.RerollTitle,
        popup => Kit.Row(
            Kit.Amount(CoinKind.ancientCoin, Theme.Title).As(out popup.txtCoin),
            Kit.Icon("ArrowRight", 48),
            Area_ItemSlot.Template(128).As(out popup.aSlot)).Gap(16),
        TextId.RerollQuestion, popup => popup.Bt_Event_CompleteOptChange, TextId.Change);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            pageOptChange = asked.pageOptChange;
            SetUI_Init();
            SetUI_sObj();
        }
    }

    public void SetUI_sObj()
    {
        txtCoin.Value = Figures.TimesInFull(Price);
        aSlot.ShowUI_Item(pageOptChange.optData);
    }

    public void Bt_Event_CompleteOptChange()
    {
        // Without a full pick on the page, the press does nothing and no coins are spent.
        if (pageOptChange.Get_IsOptFull())
        {
            Spend(Reroll);
        }
    }

    public void Set_WeaponOptChange()
    {
        var picked = pageOptChange.optData;
        // With is given the weapon's own abilities, so oldWeapon carries the options from before
        // the draw for the later comparison.
        oldWeapon = picked.With(picked.abilityKind, picked.abilityValue);
        oldWeapon.virtualIdx = -1;
        // The new weapon is drawn from the picked one, which then leaves the store before the new
        // one enters it.
        newWeapon = WeaponBaseBundle.Reroll_WeaponData(picked);
        WeaponHaveBundle.Del_WeaponHaveData(picked);
        WeaponHaveBundle.Add_WeaponHaveData(newWeapon);
    }

    private void Reroll()
    {
        // Both reports and Set_WeaponOptChange read pageOptChange.optData, so they must come
        // before Reset_OptData. Renewal follows the reset so that the page is renewed without the
        // old pick.
        loadMgr.tapjoyMgr.SetFiveRocks_Transmuter_ChangeOption(pageOptChange.optData.weaponGrade);
        loadMgr.fireMgr.SetFirebase_Transmuter_ChangeOption(pageOptChange.optData.weaponGrade);
        Set_WeaponOptChange();
        pageOptChange.Reset_OptData();
        pageOptChange.Renewal();
        pageMgr.PageOpen<Pop_Complete_OptChange>(new Pop_Complete_OptChange.OptionData
        {
            newWeapon = newWeapon,
            oldWeapon = oldWeapon,
            pageOptChange = pageOptChange,
        });
    }

    public sealed class OptionData
    {
        public required Page_OptChange pageOptChange;
    }
}
