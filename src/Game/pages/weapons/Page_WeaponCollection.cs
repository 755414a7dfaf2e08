using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>Every weapon of the catalogue, and which of them the player has ever owned.</summary>
public sealed class Page_WeaponCollection : WeaponGridPage
{
    public WeaponBaseData weaponBaseData = new();

    private Gauge progress = null!;

    protected override int CellsPerRow => SObj_WeaponCollection.CellCount;

    /// <summary>Only the frame: the rows wait for the first opening, so that the game scene loads quickly.</summary>
    public static Node Template() => Kit.Page<Page_WeaponCollection>(
        TextId.CollectionTitle,
        page =>
        [
            Kit.Row(Kit.Icon("Book", 56), Kit.Gauge(Theme.Selected, 40).As(out page.progress)).Gap(12),
            Kit.List().As(out page.scroll),
        ],
        leave: page => page.Bt_Event_Close).Hidden();

    public override void OnOption()
    {
        if (option is OptionData)
        {
            Get_WeaponData();
            SetUI_Init();
            Create_ScrollObject();
        }
    }

    public void Get_WeaponData() => weaponBaseData = WeaponBaseBundle.Get_WeaponBaseData();

    /// <summary>The list is not scrolled: the player finds it as they left it.</summary>
    public void SetUI_Init()
    {
        var total = weaponBaseData.weapon.Count;
        var found = weaponBaseData.weapon.Count(weapon => WeaponCollectionBundle.Get_WeaponHaved(weapon.weaponIdx));
        progress.Show(found, total, TextId.WeaponCount.Format(found, total));
        Node.At(0, 0);
        sPop.Ani_CenStart();
    }

    public void Create_ScrollObject()
    {
        if (scrollList.Count > 0)
        {
            Renewal();
        }
        else
        {
            BuildRows(weaponBaseData.weapon);
        }
    }

    public void Renewal() => FillRows(weaponBaseData.weapon);

    public void Bt_Event_Close() => CloseToBattle();

    protected override Node sObj() => SObj_WeaponCollection.Template();

    protected override object RowOption() => new SObj_WeaponCollection.OptionData { wCreateList = wCreateList };

    public sealed class OptionData
    {
        public ScrollPos sPos;
    }
}
