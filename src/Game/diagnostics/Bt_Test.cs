namespace Tapward.Diagnostics;

/// <summary>A developer's buttons for trying out the story pages.</summary>
public sealed class Bt_Test : PageBase
{
    public void Bt_Tuto()
    {
        pageMgr.PageOpen<Page_Tutorial>(new Page_Tutorial.OptionData());
        sMgr.Play_Button();
    }

    public void Bt_Scenario()
    {
        Log.Info("Bt_Scenario 막음");
        sMgr.Play_Button();
    }
}
