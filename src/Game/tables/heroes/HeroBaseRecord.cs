/*
 * Keeps one hero's row in public fields and passes them in a fixed order to the Columns it is
 * given: a reader fills them during construction, a writer stores them later. Names find the cells
 * of a source row, but in a table file position alone tells columns apart.
 */
namespace Tapward.Tables;

/// <summary>A hero's looks, price and shots.</summary>
public sealed class HeroBaseRecord(Columns source) : TableRecord(source)
{
    public int heroIdx;
    /// <summary>
    /// Field initializers run before the base constructor calls Map, so these defaults satisfy the
    /// null checks without overwriting what was read.
    /// </summary>
    public string prefabName = "";
    public string charName = ""; // text id
    public string charAbout = ""; // text id
    public WarType warType;
    public AttackType attackType;
    public double cost;
    public string bullet_name = "";
    public float bullet_delayTime; // seconds between shots
    public float bullet_speed;
    public string bulletFx_startName = "";
    public string bulletFx_endName = "";
    public string weaponR = ""; // "None" for an empty hand
    public string weaponL = "";

    public override int Key => heroIdx;

    /// <summary>
    /// Adding, removing or moving a line changes the layout, so existing table files must be
    /// written again.
    /// </summary>
    protected override void Map(Columns columns)
    {
        columns.Map("heroIdx", ref heroIdx);
        columns.Map("prefabName", ref prefabName);
        columns.Map("charName", ref charName);
        columns.Map("charAbout", ref charAbout);
        columns.Map("warType", ref warType);
        columns.Map("attackType", ref attackType);
        columns.Map("cost", ref cost);
        columns.Map("bullet_name", ref bullet_name);
        columns.Map("bullet_delayTime", ref bullet_delayTime);
        columns.Map("bullet_speed", ref bullet_speed);
        columns.Map("bulletFx_startName", ref bulletFx_startName);
        columns.Map("bulletFx_endName", ref bulletFx_endName);
        columns.Map("weaponR", ref weaponR);
        columns.Map("weaponL", ref weaponL);
    }
}
