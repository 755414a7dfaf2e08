namespace Tapward.Battle.Waves;

public sealed partial class WaveMgr
{
    public static readonly Vector3 goblinPos = new(-1, 0, 13);

    private static readonly (string Template, soundKind Voice)[] Goblins =
    [
        ("Elfpeddler", soundKind.Goblin_Elfpeddler),
        ("Peddler", soundKind.Goblin_Peddler),
        ("Smuggler", soundKind.Goblin_Smuggle),
    ];

    public Node? goblin;

    public void Hit_Goblin()
    {
        goblin?.Require<GoblinAI>().Kill_Goblin();
        sMgr.Play_Voice_Goblin();
    }

    private void Create_Goblin()
    {
        if (goblin.IsAlive() || !UserBundle.Get_IsGoblin(UserBundle.Get_DungeonIdx()))
        {
            return;
        }

        var (template, voice) = Goblins[Dice.Range(0, Goblins.Length)];
        sMgr.Set_SoundKind(voice);
        goblin = Resources.Instantiate(PathJ.CharGoblin + template).Having(new Ani(), new GoblinAI());
        (goblin.LocalPosition, goblin.LocalYaw, goblin.Tag) = (goblinPos, 180, Tags.Goblin);
    }
}
