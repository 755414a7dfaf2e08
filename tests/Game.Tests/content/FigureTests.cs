/*
 * Loads figures, weapons, shots and effects by the names that the game uses and checks that they
 * can be built and played. Build turns a path into a node, AssertActs finds its rig and looks for
 * the clips, and AssertEndsUnseen goes on to sample the opacity of its Start clip. Pictures are
 * only looked up in the sprite catalog. The constructor registers the game and loads the tables
 * before a test reads them.
 */
namespace Tapward.Tests.Content;

/// <summary>The baked figures, effects and places, checked against what the tables and the battle ask for.</summary>
public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// What heroes, enemies and traders must at least be able to do; a rig may have more clips than
    /// these.
    /// </summary>
    private static readonly string[] Clips = ["Idle", "Run", "Atk", "Skill", "React", "Die"];

    private readonly Sandbox box = new();
    private readonly TableMgr tables = TableMgr.instance;

    public FigureTests()
    {
        GameApp.Register();
        tables.LoadBinaryTable();
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void Every_hero_has_a_figure_with_empty_hands_and_pictures_and_equipment()
    {
        Assert.All(tables.heroBaseTable.GetAllRecord().Values, hero =>
        {
            var rig = AssertActs(PathJ.CharHero + hero.prefabName, Clips);
            // Both hand slots must exist and hold no sprite. A missing slot and a filled one each
            // lower the count below 2.
            Assert.Equal(2, rig.Data.Slots.Count(slot => slot is { Name: "wR" or "wL", Sprite: null }));
            AssertPictures([$"Img_Hero/{hero.prefabName}", $"Img_HeroFull/{hero.prefabName}"]);
            // "None" marks a hand without a weapon and has no model to build. Except also drops
            // duplicates, so a pair of equal weapons is built once.
            Assert.All(new[] { hero.weaponR, hero.weaponL }.Except(["None"]), held => Build(PathJ.Weapon + held));
            AssertActs(PathJ.Bullet + hero.bullet_name, ["Idle"]);
            AssertEndsUnseen(PathJ.Effect + hero.bulletFx_startName);
            AssertEndsUnseen(PathJ.Effect + hero.bulletFx_endName);
        });
        // Kuro needs two more clips, the swings that taps play in battle.
        AssertActs(PathJ.CharHero + HeroType.Kuro, ["Combo1", "Combo2"]);
    }

    /// <summary>
    /// The assertion is Build itself, which throws for a path that has no resource. The weapon in
    /// kuroWeapon is appended because it is named by a constant rather than taken from the table
    /// query.
    /// </summary>
    [Fact]
    public void Every_sword_can_be_held() => Assert.All(
        tables.weaponTable.GetAllRecord().Values.Where(weapon => weapon.weaponKind == WeaponKind.SWORD)
            .Select(sword => sword.prefabName).Append(CharacterBaseData.kuroWeapon),
        model => Build(PathJ.Weapon + model));

    [Fact]
    public void Every_enemy_and_every_trader_has_a_figure()
    {
        // The enumeration names double as file names, so a new enemy type without a figure fails
        // here.
        Assert.All(Enum.GetNames<EnemyType>(), name => AssertActs(PathJ.CharEnemy + name, Clips));
        Assert.All(["Elfpeddler", "Peddler", "Smuggler"], name => AssertActs(PathJ.CharGoblin + name, Clips));
    }

    /// <summary>
    /// Each row packs its names into one string, separated by single spaces, which Split takes
    /// apart again.
    /// </summary>
    [Theory]
    [InlineData(PathJ.Effect, "Hire LevelUp PowerLevelUp RollBack BossFailed")]
    [InlineData(PathJ.Effect, "Damage_011 Die_001 Raid_Click_Eff Raid_Die_001")]
    [InlineData(PathJ.HitPoint, "Fx_HitPoint Fx_KuroPoint Fx_Critical Fx_KuroPoint_Raid Fx_Critical_Raid")]
    [InlineData(PathJ.DropItem, "Drop_Chest_Gold Drop_Chest_Silver Drop_Chest_Bronze")]
    [InlineData(PathJ.UserSkill, "ThunderHit CrazyMode")]
    public void Effects_end_by_themselves(string folder, string names) =>
        Assert.All(names.Split(' '), name => AssertEndsUnseen(folder + name));

    /// <summary>
    /// Unlike the effects above, these need only have their clip; nothing is asked about how it
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(PathJ.UserSkill, "FightingShout GoldKing HackSlash BladeSong", "Idle")]
    [InlineData(PathJ.DropItem, "Drop_GoldCoin Drop_RedCoin Drop_CrystalCoin Drop_DevilCoin", "Start")]
    public void Auras_and_coins_have_their_clip(string folder, string names, string clip) =>
        Assert.All(names.Split(' '), name => AssertActs(folder + name, [clip]));

    [Fact]
    public void Every_theme_has_its_layers_and_every_prologue_page_its_picture()
    {
        // Builds names such as Place/Forest01/Sky. SkipLast leaves out the enumeration's last
        // value, so a theme added after it would change which one is skipped.
        AssertPictures(
            from theme in Enum.GetNames<OptionBase.BackThema>().SkipLast(1)
            from layer in new[] { "Sky", "Ground", "Top", "Bot" }
            select $"Place/{theme}/{layer}");
        // The number in the picture's name is the record's position counted from 0, not its key.
        AssertPictures(tables.introTable.GetAllRecord().Select((_, page) => $"Picture/Prologue{page}"));
    }

    /// <summary>
    /// Except leaves the names that the catalog lacks, so a failure lists exactly the missing
    /// pictures.
    /// </summary>
    private static void AssertPictures(IEnumerable<string> names) => Assert.Empty(names.Except(SpriteCatalog.All.Keys));

    // A rig logs an error for each of its sprites that is missing, which fails the test.
    private static Node Build(string path) => (Resources.Load(path) ?? throw new KeyNotFoundException(path)).Build();

    /// <summary>
    /// Only missing clips fail, extra ones do not. The rig is returned so that callers can go on to
    /// check its slots or clip lengths.
    /// </summary>
    private static Rig AssertActs(string path, string[] clips)
    {
        var rig = Rig.Find(Build(path).Require<Skeleton>().RigName)!;
        Assert.Empty(clips.Except(rig.Clips.Select(clip => clip.Name)));
        return rig;
    }

    /// <summary>
    /// An effect that is still visible when its clip ends would vanish with a jump. Single also
    /// demands that there is just one clip named Start.
    /// </summary>
    private static void AssertEndsUnseen(string path)
    {
        var clip = AssertActs(path, ["Start"]).Clips.Single(clip => clip.Name == "Start");
        var effect = Build(path).Require<Skeleton>();
        effect.Set(clip.Name);
        float OpacityAt(float share)
        {
            // Sets the time directly instead of playing: a clip of 2 seconds is sampled at 0.6 and
            // at 2. Taking the maximum over the slots means that one visible slot at the end is
            // enough to fail.
            effect.Elapsed = share * clip.Duration;
            return Enumerable.Range(0, effect.SlotCount).Max(slot => effect.SlotColor(slot).A);
        }

        Assert.True(OpacityAt(0.3f) > 0 && OpacityAt(1) == 0, path);
    }
}
