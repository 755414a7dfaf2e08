namespace Tapward.Popups.Spending;

/// <summary>How a popup closes: o keeps the mask or lifts the tab bar, x does not.</summary>
public enum CloseType
{
    oMask_oBot,
    oMask_xBot,
    xMask_oBot,
    xMask_xBot,
}
