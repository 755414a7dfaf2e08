/*
 * Shows the achievement picture that the registry finds by name.
 */
namespace Tapward.Shell.Areas;

/// <summary>An achievement's icon.</summary>
public sealed class Area_Achievement : IconArea
{
    public void SetImg_Achievement(string imgName) => Show(ResJ.Get_Achieve(imgName));
}
