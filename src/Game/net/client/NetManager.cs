namespace Brivel.Network;

/// <summary>The client of the game server.</summary>
public class NetManager
{
    private static NetManager? instance;

    public GameInfo gameInfo = new(2, App.Setting("GameKey") ?? "");

    public static NetManager Instance => instance ??= new();
}
