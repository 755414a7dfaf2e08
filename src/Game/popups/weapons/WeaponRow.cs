/*
 * Lets a subclass build its cells with Line and fill them with Deal. A delivered option stores the
 * row's weapons and then calls Set_sObj, where the subclass deals them out.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Popups.Weapons;

/// <summary>A row of a weapon grid. It fills its cells at once, as the page reuses the list.</summary>
public abstract class WeaponRow : PageBase
{
    public const int Cells = 4;
    public const float CellSize = 128;

    public List<WeaponData> wCreateList = [];

    public override void OnOption()
    {
        if (option is Group group)
        {
            wCreateList = group.wCreateList;
            Set_sObj();
        }
    }

    public abstract void Set_sObj();

    /// <summary>
    /// Each new cell is also added to the caller's list, whose order decides which weapon Deal
    /// gives it.
    /// </summary>
    protected static Node Line<TCell>(List<TCell> cells, Func<Node> cell, int count = Cells) where TCell : WeaponCell =>
        Kit.Row([.. Enumerable.Range(0, count).Select(_ => cell().Set<TCell>(cells.Add))]);

    protected void Deal<TCell>(List<TCell> cells, Action<TCell, WeaponData> fill)
    {
        // Zip stops at the shorter list: with four cells and three weapons, the fourth cell is not
        // touched.
        foreach (var (cell, weapon) in cells.Zip(wCreateList))
        {
            fill(cell, weapon);
        }
    }

    public abstract class Group
    {
        public required List<WeaponData> wCreateList;
    }
}
