namespace Tapward.Shell.Framework;

/// <summary>The one pending press on a list's button, which still counts as a tap if the list barely moved.</summary>
public static class UGUI
{
    /// <summary>In canvas units.</summary>
    public const float scrollContentDist = 10;

    private static RecheckEvent recheckEvent;
    private static float startPos;
    private static float dist;
    private static PageBase? pageBase;

    public static void StartInit_IsScrollButton(float _startPos, RecheckEvent _recheckEvent, PageBase _pageBase) =>
        (startPos, recheckEvent, pageBase) = (_startPos, _recheckEvent, _pageBase);

    public static void EndInit_IsScrollButton(float _endPos) => dist = startPos - _endPos;

    public static bool Get_IsClick() => MathF.Abs(dist) < scrollContentDist;

    public static bool Get_IsRecheck() => recheckEvent != RecheckEvent.None;

    public static RecheckEvent Get_Recheck() => recheckEvent;

    public static PageBase? Get_PageBase() => pageBase;

    public static void Reset_Recheck() => recheckEvent = RecheckEvent.None;
}
