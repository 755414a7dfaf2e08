/*
 * Builds the crew's shared effects once in Effect_Init, which Res_Init calls, and afterwards only
 * moves and replays them. Single effects restart when they are asked for again, while coins come
 * from two rings of fxCnt nodes, so several can be in flight together. Talk lines go through Say,
 * which drops the silent ones.
 */
namespace Tapward.Battle.Heroes;

// The effects are made once and replayed. Positions are those of a hero's feet.
public sealed partial class HeroMgr
{
    public const int fxCnt = 15;

    public Node effHire = null!;
    public Node effLevelUP = null!;
    public Node effPowerUP = null!;
    public Node effRoll = null!;
    public UITalkBox effTalk = null!;
    public Node[] fxCoin_Nomal = [];
    public Node[] fxCoin_Red = [];
    public int cntNomal;
    public int cntRed;

    public void Effect_Coin(Vector3 position)
    {
        var isRed = UserBundle.Get_IsGoldx2();
        // A ref to the chosen counter, so the step below is stored in the field itself. Each
        // colour keeps its own place in its ring.
        ref var cursor = ref isRed ? ref cntRed : ref cntNomal;
        // Moves on before use and wraps round: from 14 it goes to 15 % 15 = 0, the coin replayed
        // longest ago.
        cursor = (cursor + 1) % fxCnt;
        (isRed ? fxCoin_Red : fxCoin_Nomal)[cursor].ReplayAt(position);
    }

    public void Effect_Hire(Vector3 position) => effHire.ReplayAt(position);

    public void Effect_Rollback(Vector3 position) => effRoll.ReplayAt(position);

    public void Effect_LevelUp(Vector3 position, bool isPower) =>
        (isPower ? effPowerUP : effLevelUP).ReplayAt(position);

    public void Effect_HireTalk(Vector3 position, int heroIdx) => Say(TalkBoxBundle.Get_HireText(heroIdx), position);

    /// <summary>Heroes are hired in order, so the first of the catalogue are those on the field.</summary>
    public void Effect_Talk()
    {
        var heroIdx = Dice.Range(0, GameMgr.heroList.Count);
        // The place comes from the catalogue entry, so each index drawn here must have one.
        Say(TalkBoxBundle.Get_TalkText(heroIdx), HeroBundle.Get_HeroAllData(heroIdx)!.posBody);
    }

    private void Say(string line, Vector3 position)
    {
        if (line != TalkBoxBundle.Silence)
        {
            // The bubble is placed before its text is set, because Set_Text measures where the
            // body is on the screen to choose its shape.
            effTalk.Node.ReplayAt(position with { Y = 0 });
            effTalk.Set_Text(line);
        }
    }

    private void Effect_Init()
    {
        effHire = FieldPrefabs.Pooled(PathJ.Effect + "Hire");
        effLevelUP = FieldPrefabs.Pooled(PathJ.Effect + "LevelUp");
        effPowerUP = FieldPrefabs.Pooled(PathJ.Effect + "PowerLevelUp");
        effRoll = FieldPrefabs.Pooled(PathJ.Effect + "RollBack");
        FieldPrefabs.Pooled(PathJ.Effect + UITalkBox.TemplateName).As(out effTalk);
        fxCoin_Nomal = Init_FxCoin("Drop_GoldCoin");
        fxCoin_Red = Init_FxCoin("Drop_RedCoin");
    }

    /// <summary>
    /// Each coin gets its own flight towards the HUD's money display, so gUI_User has to be set
    /// before this runs.
    /// </summary>
    private Node[] Init_FxCoin(string template) =>
    [
        .. Enumerable.Range(0, fxCnt).Select(_ =>
            FieldPrefabs.Pooled(PathJ.DropItem + template)
                .Having(new ActiveFalseSelf(), new CoinFlight(gUI_User.aMoney))),
    ];
}
