namespace Tapward.Battle.Hud;

/// <summary>The player's HUD.</summary>
public sealed class GameUI_User : Component
{
    public void SetUI_Coin() { }

    public void SetUI_DPS() { }

    public void SetUI_Critical() { }

    public void SetUI_Quest() { }

    public void SetUI_WaveCoin() { }

    public void SetUI_UserSkill(OptionBase.UserSkillData skill) { }
}
