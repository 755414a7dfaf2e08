namespace Brivel.Network;

/// <summary>How this build talks to its server.</summary>
public static class BrivelDefine
{
    public const string AddressSetting = "server";
    public const string KeySetting = "game-key";

    public static eMode MODE = eMode.RELEASE;
    public static ServiceChannel NowServiceChannel = ServiceChannel.GooglePlay;

    /// <summary>A release build enciphers its bodies; a development build sends them plain and logs more.</summary>
    public enum eMode
    {
        DEVELOP,
        RELEASE,
    }

    /// <summary>Ends in a slash; null when no server is set.</summary>
    public static string? RELEASE_SERVER_ADDRESS =>
        App.Setting(AddressSetting) is { } address ? address.TrimEnd('/') + "/" : null;

    /// <summary>A build has one mode, so the one setting serves both.</summary>
    public static string? DEVELOP_SERVER_ADDRESS => RELEASE_SERVER_ADDRESS;
}
