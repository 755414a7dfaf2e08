namespace Tapward.Pages.Weapons;

/// <summary>A weapon's icon.</summary>
public sealed class Area_Weapon : IconArea
{
    /// <summary>Keeps the icon that is there.</summary>
    public bool isFix;

    public Node? weapon => mark;

    public void SetImg_Weapon(string _imgName)
    {
        if (!isFix)
        {
            Show(ResJ.Get_Weapon(_imgName));
        }
    }
}
