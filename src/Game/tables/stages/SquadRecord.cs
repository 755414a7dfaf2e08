namespace Tapward.Tables;

/// <summary>A face, a title and fifteen slots, each an enemy (-1 when empty) and its size.</summary>
public abstract class SquadRecord(Columns source) : TableRecord(source)
{
    public const int posSizeCount = 30; // values, two to a slot

    public int dungeonIdx;
    public string squadIdx = ""; // the EnemyType whose face stands for the squad
    public string squadAbout = ""; // text id
    public readonly List<int> enemyIdx = [];
    public readonly List<float> enemySize = [];

    public override int Key => dungeonIdx;

    protected override void Map(Columns columns)
    {
        columns.Map("dungeonIdx", ref dungeonIdx);
        columns.Map("squadIdx", ref squadIdx);
        columns.Map("squadAbout", ref squadAbout);
        for (var slot = 1; slot <= posSizeCount / 2; slot++)
        {
            columns.MapElement($"enemyIdx{slot}", enemyIdx, slot - 1);
            columns.MapElement($"enemySize{slot}", enemySize, slot - 1);
        }
    }
}
