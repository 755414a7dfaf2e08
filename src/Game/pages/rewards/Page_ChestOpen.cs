/*
 * Presents a weapon that the caller has already made, and grants nothing itself. OnOption takes
 * over the weapon and type, sets the title, fills in the weapon and then opens the box.
 */
namespace Tapward.Pages.Rewards;

/// <summary>Shows the weapon that a chest from the shop has put into the bag.</summary>
public sealed class Page_ChestOpen : WeaponRevealPage
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_ChestOpen>(title: default);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (newWeapon, type) = (asked.newWeapon, asked.type);
            // Any type but Gold gets the title of the NomalItem chest.
            var chest = type == GiftType.Gold ? OptionBase.ShopType.HighItem : OptionBase.ShopType.NomalItem;
            txtTitle.Value = ShopBundle.Get_ShopData((int)chest).title;
            SetUI_Weapon();
            SetUI_Box();
        }
    }

    public sealed class OptionData
    {
        public GiftType type;
        public OptionBase.WeaponData newWeapon = null!;
    }
}
