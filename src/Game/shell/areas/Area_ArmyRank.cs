/*
 * Finds a rank's picture by its enum name and can tint it.
 */
namespace Tapward.Shell.Areas;

/// <summary>A rank's mark.</summary>
public sealed class Area_ArmyRank : IconArea
{
    public void SetImg_ArmyRank(OptionBase.ArmyRank_UseFor rank) => Show(ResJ.Get_ArmyRank(rank.ToString()));

    /// <summary>
    /// Showing a mark resets the tint to white, so color it afterwards.
    /// </summary>
    public void SetColor(Color color) => Tint(color);
}
