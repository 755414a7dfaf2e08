namespace Brivel.Network;

/// <summary>A server that the host runs on this computer; the client uses it when no address is set.</summary>
public interface ILocalServer
{
    /// <summary>The game key of this installation, or null when there is none to be had.</summary>
    string? Key { get; }

    /// <summary>The base address once the server listens, or null when it could not start.</summary>
    Task<string?> Address { get; }
}
