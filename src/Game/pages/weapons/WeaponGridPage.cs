using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A page that shows weapons in rows of cells.</summary>
public abstract class WeaponGridPage : ListPage
{
    public readonly List<WeaponData> wCreateList = [];

    protected virtual int CellsPerRow => WeaponRow.Cells;

    /// <summary>Builds an empty row.</summary>
    protected abstract Node sObj();

    /// <summary>The option that hands <see cref="wCreateList"/> to a row.</summary>
    protected abstract object RowOption();

    protected void BuildRows(List<WeaponData> weapons)
    {
        ClearRows();
        for (var last = CellsPerRow - 1; last < weapons.Count; last += CellsPerRow)
        {
            var row = sObj();
            AddRow(row.Named(FormattableString.Invariant($"{row.Name}_{last}")));
        }

        FillRows(weapons);
        Print_List();
    }

    protected void FillRows(List<WeaponData> weapons)
    {
        foreach (var (row, group) in scrollList.Zip(weapons.Chunk(CellsPerRow)))
        {
            wCreateList.Clear();
            wCreateList.AddRange(group);
            Set_Option(row, RowOption());
        }
    }
}
