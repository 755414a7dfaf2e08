using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Pot;

/// <summary>A page on which weapons are picked from the bag. They stay in the bag until the player confirms.</summary>
public abstract class CandidatePage : SortedWeaponPage
{
    private const int FewestCells = 2 * WeaponRow.Cells;

    /// <summary>Covers the page's main button while nothing is picked.</summary>
    public Node mask = null!;

    public abstract void SetUI_Obj();

    public override void Renewal()
    {
        Get_WeaponData();
        ShowPicked();
        SetUI_Obj();
        Create_SortList();

        // The pot's page lies open beneath, with the same coins on it.
        pageMgr.Get_IsOpen_Page<Page_Pot>()?.Renewal();
    }

    public void Get_WeaponData()
    {
        var unpicked = WeaponHaveBundle.Get_WeaponHaveData().weapon.FindAll(it => it.virtualIdx > 0 && !IsPicked(it));
        sortData = Sorted(new WeaponHaveData { weapon = unpicked });
        while (sortData.weapon.Count < FewestCells || sortData.weapon.Count % WeaponRow.Cells != 0)
        {
            sortData.weapon.Add(WeaponBaseBundle.Reset_WeaponData());
        }
    }

    public void Create_SortList()
    {
        BuildRows(sortData.weapon);
        ExplainEmptyBag();
    }

    protected abstract bool IsPicked(WeaponData weapon);

    protected abstract void ShowPicked();

    protected void Open(ScrollPos position)
    {
        Set_Sort(weaponSort);
        SetUI_Init(position);
        Renewal();
    }

    /// <summary>The balance and the sort button, the candidates, and the main button.</summary>
    protected Node[] Picker(Node balance, Node main) =>
    [
        Kit.Row(balance, Kit.Spacer(), SortButton()),
        WeaponList(),
        main.With(Kit.Cover(TextId.PickWeaponFirst).As(out mask)),
    ];
}
