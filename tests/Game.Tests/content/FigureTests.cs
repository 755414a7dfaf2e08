using Tapward.Engine.Animation;
using Tapward.Engine.Drawing;

namespace Tapward.Tests.Content;

/// <summary>The baked characters, checked against what the tables and the animator ask of them.</summary>
public sealed class FigureTests : IDisposable
{
    private static readonly string[] Clips = ["Idle", "Run", "Atk", "Skill", "React", "Die"];

    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void Every_hero_has_a_figure_with_empty_hands_and_pictures_and_equipment()
    {
        TableMgr.instance.LoadBinaryTable();
        var heroes = TableMgr.instance.heroBaseTable.GetAllRecord().Values;

        Assert.All(heroes, hero =>
        {
            var rig = AssertActs($"Hero/{hero.prefabName}", Clips);
            Assert.Equal(2, rig.Data.Slots.Count(slot => slot is { Name: "wR" or "wL", Sprite: null }));
            string[] pictures =
            [
                $"Img_Hero/{hero.prefabName}", $"Img_HeroFull/{hero.prefabName}",
                $"Equip/{hero.weaponR}", $"Equip/{hero.weaponL}", "Equip/Kuro_Weapon",
            ];
            Assert.Empty(pictures.Except(["Equip/None", .. SpriteCatalog.All.Keys]));
        });
        AssertActs("Hero/Kuro", ["Combo1", "Combo2"]);
    }

    [Fact]
    public void Every_enemy_of_a_class_has_a_figure_and_a_face() =>
        Assert.All(Enum.GetNames<EnemyType>().Where(name => name.Contains('_')), name =>
        {
            AssertActs($"Enemy/{name}", Clips);
            Assert.True(SpriteCatalog.Has($"Img_Enemy/{name}"));
        });

    [Fact]
    public void Every_trader_has_a_figure() =>
        Assert.All(["Elfpeddler", "Peddler", "Smuggler"], name => AssertActs($"Goblin/{name}", Clips));

    private static Rig AssertActs(string name, string[] clips)
    {
        var rig = Rig.Find(name);
        Assert.NotNull(rig);
        Assert.Empty(clips.Except(rig.Clips.Select(clip => clip.Name)));
        return rig;
    }
}
