namespace Tapward.Battle.Hud;

/// <summary>Which of its stage's five fights this is.</summary>
public sealed class Area_Wave : Component
{
    public Text txt_Wave = null!;

    public static Node Template() => Kit.Part<Area_Wave>(area => Kit.Label().Hug().As(out area.txt_Wave));

    /// <summary>To be called while the counter still names the fight that is shown.</summary>
    public void SetUI_Wave() =>
        txt_Wave.Value = FormattableString.Invariant($"{UserBundle.Get_dungeonCount()}  / {UserBundle.fightsPerStage}");
}
