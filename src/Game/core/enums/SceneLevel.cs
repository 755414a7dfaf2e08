namespace Tapward.Core;

/// <summary>The scenes that follow the first one, "Init".</summary>
public enum SceneLevel
{
    Logo,
    Title,
    Intro,
    InGame,
    Rollback,
    Reset,
    LoadNet,
    InRaid,
}
