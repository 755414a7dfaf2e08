/*
 * Creates a hero's launch point, effects and bullet from the templates in hData, then replays them
 * for each shot. Fx_Init runs once from AI_Init, after TableDate has loaded the templates. A
 * missing template is logged and leaves its field null, and the Show methods log again and skip
 * that effect rather than throw. BulletMgr calls Show_EndFX and Show_HitPoint when it hits.
 */
namespace Tapward.Battle.Heroes;

// One bullet and one set of effects for each hero, made when it first appears.
public sealed partial class HeroAI
{
    private static readonly Vector3 Muzzle = new(0, 0.5f, 0.5f);

    public Node spStart = null!;
    public Node? fxStart;
    public Node? fxEnd;
    public Fx_HitPoint? fxHitPoint;

    public void Show_StartFX() => Expect(fxStart, "발사이펙트 쇼 Start")?.Replay();

    public void Show_EndFX(Vector3 position) => Expect(fxEnd, "도착이펙트 쇼 End")?.ReplayAt(position);

    public void Show_HitPoint(Vector3 position, double damage)
    {
        // The number is shown only if the canvas finds a place for it; a null place drops it
        // without a log.
        if (Expect(fxHitPoint, "데미지이펙트 쇼 End") is { } number && fxCanvas.NextCrewPlace(number, position) is { } place)
        {
            number.Show(place, damage);
        }
    }

    public void Set_ActiveFalseAll()
    {
        if (fxStart is not null && fxEnd is not null && fxHitPoint is not null)
        {
            fxStart.SetActive(false);
            fxEnd.SetActive(false);
            fxHitPoint.Node.SetActive(false);
        }
    }

    private void Fx_Init()
    {
        // Comes first, because the start effect is parented to spStart and the bullet takes its
        // launch position from it.
        CreateSp_Start();
        CreateFX_Start();
        // The player's own hero doesn't fire from AI_Update, so it gets no arrival effect or
        // damage number.
        if (!hData.IsOwnHero)
        {
            CreateFX_End();
            CreateFX_HitPoint();
        }

        CreateBullet();
        if (hData.resFXend is null)
        {
            Log.Error("<color=red>탄 resFXend 에러 ? </color>");
        }
    }

    private void CreateSp_Start()
    {
        // Musket types launch half a unit up and half a unit forward of the hero; the rest launch
        // from its origin.
        spStart = new Node(nameof(spStart)) { LocalPosition = Define.IsMusket(hData.warType) ? Muzzle : default };
        Node.With(spStart);
    }

    private void CreateFX_Start() => fxStart = Make(hData.resFXstart, "발사이펙트 Start", spStart);

    private void CreateFX_End() => fxEnd = Make(hData.resFXend, "도착이펙트 End");

    private void CreateFX_HitPoint() => fxHitPoint = fxCanvas.AddNumber("Fx_HitPoint");

    private void CreateBullet()
    {
        // Without a template the bullet stays null, and Fire_Bullet then returns before firing.
        bullet = Make(hData.resBullet, "bullet res")?.Require<BulletMgr>();
        bullet?.Bullet_Init(hData.bullet_name, spStart.Position, this);
    }

    private Node? Make(Template? template, string what, Node? parent = null)
    {
        if (template is null)
        {
            Log.Error($"<color=red>{what} 에러{Node.Name}</color>");
        }

        return template?.Instantiate(parent).Hidden();
    }

    private T? Expect<T>(T? effect, string what) where T : class
    {
        if (effect is null)
        {
            Log.Error($"{hData.char_name}<color=red>{what} 에러{Node.Name}</color>");
        }

        return effect;
    }
}
