/*
 * Writes a blow's value into the text and replays the node at a place, so that one pooled number
 * can serve many blows.
 */
namespace Tapward.Battle.Taps;

/// <summary>A floating damage number.</summary>
public class Fx_HitPoint : Component
{
    public Text txt_hitPoint = null!;

    public Skeleton Motion => Node.Require<Skeleton>();

    public float LineHeight => txt_hitPoint.FontSize * 1.05f;

    public void Set_HitPoint(double value)
    {
        // Zero or less leaves the earlier text standing.
        if (value > 0)
        {
            txt_hitPoint?.Value = MathJ.Get_CompressNumber_0(value);
        }
    }

    public void Show(Vector3 position, double value)
    {
        Set_HitPoint(value);
        Node.ReplayAt(position);
    }
}
