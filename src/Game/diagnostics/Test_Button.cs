namespace Tapward.Diagnostics;

/// <summary>A developer's button that opens any page by name.</summary>
public sealed class Test_Button : GameUIBace
{
    public string openPrefabName = "";

    public void Bt_Event_TestButton()
    {
        if (openPrefabName is not ("" or " "))
        {
            pageMgr.PageOpen(openPrefabName, null, null, isMask: true, isLayered: false, isBtShow: false);
            sMgr.Play_Button(soundKind.Button_Nomal);
        }
    }
}
