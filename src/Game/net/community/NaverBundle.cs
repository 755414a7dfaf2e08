namespace Tapward.Net;

/// <summary>Carries the title screen's request for the community's greeting into the game scene.</summary>
public sealed class NaverBundle : OptionBase
{
    private static bool isLogin;

    public static void Set_IsLogin(bool isRequested) => isLogin = isRequested;

    public static bool Get_IsLogin() => isLogin;
}
