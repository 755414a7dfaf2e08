namespace Brivel.Network;

/// <summary>The client of the game server.</summary>
public class NetManager
{
    private static NetManager? instance;

    public GameInfo gameInfo = new(2, App.Setting("game-key") ?? "");
    public ServerData serverData = new();

    public static NetManager Instance => instance ??= new();

    public string? GetHeroNickName() => serverData.heroNickName;
}
