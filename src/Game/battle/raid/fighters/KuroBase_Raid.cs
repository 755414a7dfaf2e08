/*
 * Finds the hero's sibling components and the FxCanvas on top of RaidFighter's references, keeping
 * hData and heroAI once they are set.
 */
namespace Tapward.Battle.Raid;

/// <summary>The base of the raid hero's components.</summary>
public abstract class KuroBase_Raid : RaidFighter
{
    public KuroAI_Raid heroAI = null!;
    public KuroBaseData_Raid hData = null!;
    public FxCanvas fxCanvas = null!;

    public override void Connection()
    {
        base.Connection();
        hData ??= Node.Get<KuroBaseData_Raid>()!;
        heroAI ??= Node.Get<KuroAI_Raid>()!;
        ScenePaths.Connect(ref fxCanvas, nameof(FxCanvas));
    }
}
