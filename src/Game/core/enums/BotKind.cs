namespace Tapward.Core;

/// <summary>The pages of the bottom tab bar.</summary>
public enum BotKind
{
    None = -1,
    Page_Skill,
    Page_Hero,
    Page_Relic,
    Page_Shop,
    Page_Quest,
}
