/*
 * Maps a key and two points as one int and six floats, 28 bytes in a table file, for the position
 * tables that derive their records from it.
 */
namespace Tapward.Tables;

/// <summary>Where a figure stands and where its head is.</summary>
public abstract class PositionRecord(Columns source) : TableRecord(source)
{
    public const int posCount = 3;

    public int posIdx;
    public Vector3 posBody;
    public Vector3 posHead;

    /// <summary>
    /// Builds a new list on each call, so changing the list does not move the figure.
    /// </summary>
    public List<float> posBodyList => [posBody.X, posBody.Y, posBody.Z];

    public List<float> posHeadList => [posHead.X, posHead.Y, posHead.Z];

    public override int Key => posIdx;

    protected override void Map(Columns columns)
    {
        // Vector3 components are fields, which lets each one be passed by ref and filled in place.
        columns.Map("posIdx", ref posIdx);
        columns.Map("posBodyX", ref posBody.X);
        columns.Map("posBodyY", ref posBody.Y);
        columns.Map("posBodyZ", ref posBody.Z);
        columns.Map("posHeadX", ref posHead.X);
        columns.Map("posHeadY", ref posHead.Y);
        columns.Map("posHeadZ", ref posHead.Z);
    }
}
