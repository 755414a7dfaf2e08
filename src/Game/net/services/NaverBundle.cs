namespace Tapward.Net.Services;

/// <summary>Carries the wish to open the community's home from the title screen to the game scene.</summary>
public sealed class NaverBundle : OptionBase
{
    private static bool isLogin;

    public static void Set_IsLogin(bool _isLogin) => isLogin = _isLogin;

    public static bool Get_IsLogin() => isLogin;
}
