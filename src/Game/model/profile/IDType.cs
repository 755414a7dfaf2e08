namespace Tapward.Model;

/// <summary>How the player logged in.</summary>
public enum IDType
{
    None,
    GoogleID,
    DEVICEID,
    CORVOEDITORID,
}
