/*
 * Holds the status, time and payload of a reply; BrivelErrorException carries it when the status
 * is not OK.
 */
using System.Text.Json.Nodes;

namespace Brivel.Network;

/// <summary>The envelope of every reply.</summary>
public sealed class BrivelResponse
{
    /// <summary>
    /// Starts as ERROR, so an envelope without a status never passes for a success.
    /// </summary>
    [Needed]
    public StatusCode status = StatusCode.ERROR;
    public string? error;

    /// <summary>Milliseconds since 1970, UTC.</summary>
    [Needed]
    public long server_time;

    [Needed]
    public JsonNode? data;
    public BrivelResponseDebug? debug;

    public override string ToString() =>
        $"status:{status} error:{error} server-time:{server_time}" + (debug is null ? "" : $" {debug}");
}
