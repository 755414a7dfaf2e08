/*
 * Sells the end of all cool-downs, but only while at least one is running. Otherwise it opens
 * Pop_CoolTimeAll, and Spend stops before any crystals are taken.
 */
namespace Tapward.Popups.Shop;

/// <summary>Sells the end of every skill's cool-down.</summary>
public sealed class Pop_Check_ResetCoolTime : ShopCheck
{
    [Prefab(PathJ.Page)]
    public static Node Template() =>
        Build<Pop_Check_ResetCoolTime>("ShopCooltime", popup => popup.Bt_Event_ResetCoolTime);

    /// <summary>
    /// A skill whose limitTime equals the current tick already counts as ready, and an empty skill
    /// list gives false.
    /// </summary>
    public static bool Check_CoolTime() =>
        UserSkillHaveBundle.Get_UserSkillHaveData().skill.Exists(skill => skill.limitTime > Clock.Now.Ticks);

    public void Bt_Event_ResetCoolTime() => Buy(ResetSkills, RefuseIfAllReady);

    private void ResetSkills()
    {
        gUI_User.Set_Reset_WatingTime();
        loadMgr.tapjoyMgr.SetFiveRocks_Shop_ResetCooltime();
        loadMgr.fireMgr.SetFirebase_Shop_ResetCooltime();
    }

    private bool RefuseIfAllReady()
    {
        if (Check_CoolTime())
        {
            return false;
        }

        pageMgr.PageOpen<Pop_CoolTimeAll>(
            new Pop_CoolTimeAll.OptionData { spineAni = SpineJ.SpineAni_Popup.Cen_Start });
        return true;
    }
}
