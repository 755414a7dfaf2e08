/*
 * Shows the quest picture that the registry finds by name.
 */
namespace Tapward.Shell.Areas;

/// <summary>A quest's icon.</summary>
public sealed class Area_Quest : IconArea
{
    public void SetImg_Quest(string imgName) => Show(ResJ.Get_Quest(imgName));
}
