namespace Tapward.Battle.Raid;

public sealed partial class KuroAI_Raid
{
    public const int fxCnt = 15;

    private const float ShortestSwing = 0.12f;

    // The corners of the upright field in which blows land: across the boss, and up from its feet.
    private static readonly Vector2 BlowsFrom = new(0.13f, 0.64f);
    private static readonly Vector2 BlowsTo = new(3.64f, 5.94f);

    public Node touchFX = null!;
    public HitPool normalHits = null!;
    public HitPool criticalHits = null!;
    public Vector3 ranPos;
    public Node spStart = null!;
    public Node? fxStart;

    public void CreateSp_Start()
    {
        var lift = Define.IsMelee(hData.hero.warType) ? 0 : 0.5f;
        Node.With(new Node(nameof(spStart)).At(0, lift, lift).As(out spStart));
    }

    public void CreateFX_Start()
    {
        if (hData.resFXstart is null)
        {
            Log.Error($"<color=red>발사이펙트 Start 에러{Node.Name}</color>");
            return;
        }

        spStart.With(fxStart = hData.resFXstart.Build().Hidden());
    }

    public void Init_TouchFX() => touchFX = FieldPrefabs.Pooled(PathJ.UserSkill + nameof(UserSkill_Type.CrazyMode));

    public void Init_HitPoint()
    {
        normalHits = new HitPool(fxCanvas, fxCnt, "Fx_KuroPoint_Raid", "Raid_Click_Eff");
        criticalHits = new HitPool(fxCanvas, fxCnt, "Fx_Critical_Raid", "Raid_Die_001");
    }

    public void Show_TouchFX(Vector3 point) => touchFX.ReplayAt(point);

    public void Show_HitPoint(double blow, bool isCritical)
    {
        if (enemyAI is not null)
        {
            // The camera looks at the lane from its side, so across the boss is along z.
            var across = Dice.Range(BlowsFrom.X, BlowsTo.X) - ((BlowsFrom.X + BlowsTo.X) / 2);
            ranPos = enemyAI.Node.Position + new Vector3(0, Dice.Range(BlowsFrom.Y, BlowsTo.Y), across);
            (isCritical ? criticalHits : normalHits).ShowAt(ranPos, blow);
        }
    }

    private void Swing()
    {
        // Begun anew on every frame of a held attack, a swing would never get anywhere.
        if (!isAutoTime || ani.comKind == Ani.comboKind.None || ani.comboTime >= ShortestSwing)
        {
            ani.Ani_SetCombo();
        }
    }
}
