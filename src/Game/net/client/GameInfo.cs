namespace Brivel.Network;

/// <summary>The game's identity on the server.</summary>
public class GameInfo(int gameId, string secretKey)
{
    public string ServerUrl = "";
    public int GameID = gameId;

    /// <summary>The cipher key of bodies and cloud saves. Never log it.</summary>
    public string SecretKey = secretKey;
}
