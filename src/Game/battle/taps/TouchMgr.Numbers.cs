/*
 * Shows damage numbers from two pools, one for normal blows and one for critical ones.
 * Init_HitPoint has to run before the other methods, and fxCanvas must be set by then, because
 * HitPool makes its numbers on it at once.
 */
namespace Tapward.Battle.Taps;

public sealed partial class TouchMgr
{
    public const int fxCnt_Nomal = 15;
    public const int fxCnt_Cri = 3;

    public FxCanvas fxCanvas = null!;
    public HitPool normalHits = null!;
    public HitPool criticalHits = null!;

    public void Show_HitPoint(double damage, bool isCritical)
    {
        // The target is the enemy that Find_Target chose for this blow.
        if (target is not null)
        {
            (isCritical ? criticalHits : normalHits).Show(target.Position, damage, target.LocalScale);
        }
    }

    public void Show_HitPoint_ThunderHit(Vector3 position, double damage, bool isCritical) =>
        (isCritical ? criticalHits : normalHits).ShowAmongMany(position, damage);

    public void Set_ActiveFalseAll()
    {
        normalHits.HideAll();
        criticalHits.HideAll();
    }

    private void Init_HitPoint()
    {
        normalHits = new HitPool(fxCanvas, fxCnt_Nomal, "Fx_KuroPoint", "Damage_011");
        criticalHits = new HitPool(fxCanvas, fxCnt_Cri, "Fx_Critical", "Die_001");
    }
}
