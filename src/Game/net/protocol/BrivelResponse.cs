using System.Text.Json.Nodes;

namespace Brivel.Network;

/// <summary>The envelope of every reply.</summary>
public sealed class BrivelResponse
{
    public StatusCode status = StatusCode.ERROR;
    public string? error;

    /// <summary>Milliseconds since 1970, UTC.</summary>
    public long server_time;

    public JsonNode? data;
    public BrivelResponseDebug? debug;

    public override string ToString() =>
        $"status:{status} error:{error} server-time:{server_time}" + (debug is null ? "" : $" {debug}");
}
