/*
 * Keeps the sort order of a weapon grid, its two sort buttons and the note for an empty bag. The
 * node fields are filled when a derived page builds SortButton and WeaponList into its tree, so
 * both must be built before Set_Sort or ExplainEmptyBag runs. A click goes through Reorder, which
 * stores the order, has Renewal redraw the page and then plays the click sound.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A grid of bag weapons, with a button that reverses the order of their grades.</summary>
public abstract class SortedWeaponPage : WeaponGridPage
{
    public WeaponSort weaponSort = WeaponSort.LEGENDtoNOMAL;
    public WeaponHaveData sortData = new();
    public Node Bt_Sort_LEGENDtoNOMAL = null!;
    public Node Bt_Sort_NOMALtoLEGEND = null!;

    private Node emptyNote = null!;

    public abstract void Renewal();

    public void SetUI_Init(ScrollPos position)
    {
        sPos = Define.GetScroll_Pos(position);
        sPop.Ani_CenStart();
    }

    public void Set_Sort(WeaponSort sort)
    {
        // An undefined value is stored too: the buttons then keep their state, and Sorted hands
        // the weapons back as they came.
        weaponSort = sort;
        if (!Enum.IsDefined(sort))
        {
            Log.Error($"<color=red> Set sort Error 현제 소트 종류 </color>? {sort}");
            return;
        }

        // With LEGENDtoNOMAL in force the first button is hidden and the second shown, so a click
        // reverses the order.
        Bt_Sort_LEGENDtoNOMAL.SetActive(sort == WeaponSort.NOMALtoLEGEND);
        Bt_Sort_NOMALtoLEGEND.SetActive(sort == WeaponSort.LEGENDtoNOMAL);
    }

    public void Bt_Event_Sort_LEGENDtoNOMAL() => Reorder(WeaponSort.LEGENDtoNOMAL);

    public void Bt_Event_Sort_NOMALtoLEGEND() => Reorder(WeaponSort.NOMALtoLEGEND);

    /// <summary>Two buttons, of which one is shown; each names the order that it leads to.</summary>
    protected Node SortButton() => Kit.Stack(
        Kit.Button("Sort", TextId.SortBestFirst, Bt_Event_Sort_LEGENDtoNOMAL).Fill().As(out Bt_Sort_LEGENDtoNOMAL),
        Kit.Button("Sort", TextId.SortPlainFirst, Bt_Event_Sort_NOMALtoLEGEND).Fill().As(out Bt_Sort_NOMALtoLEGEND))
        .Sized(240, 60);

    protected Node WeaponList() => Kit.Stack(
        Kit.List().Fill().As(out scroll),
        Kit.Card(Kit.Icon("Bag", 80), Kit.Paragraph(TextId.BagEmpty, color: Theme.Quiet))
            .Pad(24).Width(480).Named("Empty").As(out emptyNote)).Grow();

    protected void ExplainEmptyBag() => emptyNote.SetActive(WeaponHaveBundle.Get_WeaponCount() == 0);

    protected WeaponHaveData Sorted(WeaponHaveData weapons) =>
        Enum.IsDefined(weaponSort) ? WeaponHaveBundle.Get_SortData(weapons, weaponSort) : weapons;

    private void Reorder(WeaponSort sort)
    {
        // The order has to be stored first, so that a Renewal that calls Sorted sees the new one.
        Set_Sort(sort);
        Renewal();
        PlayButton();
    }
}
