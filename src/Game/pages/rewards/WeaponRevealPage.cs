namespace Tapward.Pages.Rewards;

/// <summary>Reveals a new weapon in its grade's light, and offers to compare it with the worn one.</summary>
public abstract class WeaponRevealPage : RevealPage
{
    public OptionBase.WeaponData newWeapon = WeaponBaseBundle.Reset_WeaponData();
    public Area_ItemSlot slot = null!;
    public Node rays = null!;

    public Area_Weapon imgIcon => slot.imgIcon;

    public Image imgGrade => slot.imgGrade;

    public void SetUI_Weapon()
    {
        slot.ShowUI_Item(newWeapon);
        rays.Tinted(Define.Get_GradeColor(newWeapon.weaponGrade));
        txtNotice.Value = TextId.RevealWeapon.Format(Theme.Gold.Paint(newWeapon.weaponName));
    }

    public void Bt_Event_Info()
    {
        WeaponDetails.OpenReward(pageMgr, newWeapon);
        PlayButton();
    }

    /// <param name="extra">Stands above the two buttons that every weapon's page has.</param>
    protected static Node Build<T>(Words title, Func<T, Node[]>? extra = null) where T : WeaponRevealPage, new() =>
        Build<T>(
            title,
            page => Kit.Stack(Kit.Figure("Ui/Rays").As(out page.rays), Area_ItemSlot.Template(200).As(out page.slot)),
            page =>
            [
                .. extra?.Invoke(page) ?? [],
                Kit.Row(Kit.Button("Info", TextId.RevealCompare, page.Bt_Event_Info), page.OkButton()).Gap(12),
            ]);
}
