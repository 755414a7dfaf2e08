namespace Brivel.Network;

/// <summary>One HTTP exchange. A pool thread fills it; read it only once the exchange has ended.</summary>
public sealed class RequestState
{
    public HttpRequestMessage? webRequest;
    public HttpResponseMessage? webResponse;

    /// <summary>Null is success.</summary>
    public Exception? exception;

    public byte[]? postData;
    public string? responseBody;

    /// <summary>In seconds; set only on success.</summary>
    public float elaspedTime;
}
