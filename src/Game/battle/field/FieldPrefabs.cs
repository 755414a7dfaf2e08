namespace Tapward.Battle.Field;

/// <summary>The templates of everything that stands or flies on a field, each made from the rig of its name.</summary>
public static class FieldPrefabs
{
    [PrefabFamily(PathJ.CharHero)]
    public static Func<Node>? Hero(string name) => FromRig("Hero/" + name, rig =>
    {
        var hero = Character(rig);
        var skeleton = hero.Require<Skeleton>();
        return hero.Having(new WeaponPos
        {
            wR = skeleton.Hold("wR", new Node("wR")),
            wL = skeleton.Hold("wL", new Node("wL")),
        });
    });

    [PrefabFamily(PathJ.CharEnemy)]
    public static Func<Node>? Enemy(string name) =>
        FromRig("Enemy/" + name, rig => Character(rig).Having(new Collider()));

    [PrefabFamily(PathJ.CharGoblin)]
    public static Func<Node>? Goblin(string name) => FromRig("Goblin/" + name, rig =>
    {
        var lure = Kit.Figure("Field/Lure").Named("Effect").At(0, 1.9f).InFront(Depth.Coins);

        // A runner is hard to hit, so its box is generous and takes in the lure.
        return Character(rig).Having(new Collider { Bounds = new Rect(-52, -150, 104, 160) }).With(lure);
    });

    [PrefabFamily(PathJ.Weapon)]
    public static Func<Node>? Weapon(string name) =>
        SpriteCatalog.Has("Equip/" + name) ? () => Kit.Picture("Equip/" + name) : null;

    [PrefabFamily(PathJ.Bullet)]
    public static Func<Node>? Bullet(string name) =>
        FromRig("Bullet/" + name, rig => Effect(rig, Depth.Figures).Having(new Sensor(), new BulletMgr()));

    [PrefabFamily(PathJ.Effect)]
    public static Func<Node>? Effect(string name) => FromRig("Effect/" + name, rig => Effect(rig, Depth.Effects));

    [PrefabFamily(PathJ.DropItem)]
    public static Func<Node>? Drop(string name) => FromRig("DropItem/" + name, rig => Effect(rig, Depth.Coins));

    /// <summary>The auras that a whole crew wears go behind it, or they would hide it.</summary>
    [PrefabFamily(PathJ.UserSkill)]
    public static Func<Node>? Skill(string name) => FromRig("UserSkill/" + name, rig => Effect(
        rig,
        name is nameof(UserSkill_Type.FightingShout) or nameof(UserSkill_Type.HackSlash)
            ? Depth.Underfoot
            : Depth.Effects));

    [PrefabFamily(PathJ.HitPoint)]
    public static Func<Node>? Number(string name) => FromRig("HitPoint/" + name, rig =>
    {
        var (size, color, order) = name switch
        {
            "Fx_HitPoint" => (Theme.Small, Color.Hex(0xbfe9ff), 0),
            "Fx_Critical" or "Fx_Critical_Raid" => (46, Theme.Gold, 2),
            _ => (Theme.Title, Theme.Text, 1),
        };
        var number = new Fx_HitPoint();
        var label = Kit.Label(size: size, color: color).As(out number.txt_hitPoint);
        number.txt_hitPoint.Outline++;
        return Effect(rig, order).Set<Skeleton>(skeleton => skeleton.Hold("text", label)).Having(number);
    });

    public static Node InFront(this Node node, int order) => node.Set(it => it.SortOrder = order);

    /// <summary>Moves a pooled effect to a place in the world and plays it from the start.</summary>
    public static void ReplayAt(this Node effect, Vector3 position)
    {
        effect.Position = position;
        effect.Replay();
    }

    public static Template Load(string path) =>
        Resources.Load(path) ?? throw new KeyNotFoundException($"No template at {path}");

    /// <summary>Makes a template's object asleep, to be replayed when it is needed.</summary>
    public static Node Pooled(string path, Node? parent = null)
    {
        var node = Load(path).Build().Hidden();
        node.SetParent(parent);
        return node;
    }

    private static Func<Node>? FromRig(string rig, Func<string, Node> build) =>
        Rig.Exists(rig) ? () => build(rig) : null;

    private static Node Character(string rig) => Kit.Figure(rig, clip: null).Having(new Animator());

    private static Node Effect(string rig, int order) => Kit.Figure(rig).InFront(order)
        .Set<Skeleton>(skeleton => skeleton.AutoPlay = skeleton.Has("Start") ? "Start" : "Idle");
}
