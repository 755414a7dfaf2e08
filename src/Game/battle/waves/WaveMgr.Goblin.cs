/*
 * Brings a goblin onto the field and passes hits on to it. Create_Goblin needs the templates from
 * LoadGoblins, and TouchMgr calls Hit_Goblin once it has found a tap inside the goblin's bounds.
 */
namespace Tapward.Battle.Waves;

public sealed partial class WaveMgr
{
    public static readonly Vector3 goblinPos = new(-1, 0, 13);

    public Template res_Elfpeddler = null!;
    public Template res_Peddler = null!;
    public Template res_Smuggler = null!;
    public Node? goblin;

    public void Hit_Goblin()
    {
        goblin?.Require<GoblinAI>().Kill_Goblin();
        sMgr.Play_Voice_Goblin();
    }

    private void LoadGoblins()
    {
        res_Elfpeddler = FieldPrefabs.Load(PathJ.CharGoblin + "Elfpeddler");
        res_Peddler = FieldPrefabs.Load(PathJ.CharGoblin + "Peddler");
        res_Smuggler = FieldPrefabs.Load(PathJ.CharGoblin + "Smuggler");
    }

    private void Create_Goblin()
    {
        // One goblin at a time, and only where UserBundle allows one for the current dungeon.
        if (goblin.IsAlive() || !UserBundle.Get_IsGoblin(UserBundle.Get_DungeonIdx()))
        {
            return;
        }

        // Template and voice come from the same draw, so they match.
        var (template, voice) = Dice.Range(0, 3) switch
        {
            0 => (res_Elfpeddler, soundKind.Goblin_Elfpeddler),
            1 => (res_Peddler, soundKind.Goblin_Peddler),
            _ => (res_Smuggler, soundKind.Goblin_Smuggle),
        };
        sMgr.Set_SoundKind(voice);
        // Hit_Goblin requires the GoblinAI added here.
        goblin = template.Instantiate().Having(new Ani(), new GoblinAI());
        (goblin.LocalPosition, goblin.LocalYaw, goblin.Tag) = (goblinPos, 180, Tags.Goblin);
    }
}
