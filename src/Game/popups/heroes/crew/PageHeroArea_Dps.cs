/*
 * Shows or hides a crew row's damage line, and writes the shortened figure in both cases.
 */
namespace Tapward.Popups.Heroes;

/// <summary>A crew hero's damage per second.</summary>
public sealed class PageHeroArea_Dps : Component
{
    public Node titleDps = null!;
    public Text txtDps = null!;

    public void ShowUI_Dps(bool isShown, double dps)
    {
        titleDps.SetActive(isShown);
        txtDps.Value = MathJ.Get_CompressNumber_(dps);
    }
}
