namespace Brivel.Network;

/// <summary>The short form of an envelope, without data. No operation of the game is answered with it.</summary>
public sealed class ServerResponse
{
    public int status;
    public string? msg;
}
