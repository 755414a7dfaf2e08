namespace Brivel.Network;

/// <summary>One request to the server, for whoever waits for its own answer.</summary>
public sealed class NetRequest
{
    private readonly List<Action<NetRequest>> waiters = [];

    public bool IsDone => Status is not null;

    public bool Succeeded => Status == StatusCode.OK;

    /// <summary>Null until the request has been reported.</summary>
    public StatusCode? Status { get; private set; }

    /// <summary>The server's own words on a refusal.</summary>
    public string? Message { get; private set; }

    /// <summary>The server answered, but not in a way that the game could use.</summary>
    public bool IsUnreadable { get; private set; }

    internal bool IsCanceled { get; set; }

    /// <summary>Runs the action once, with the report: the client's getters then hold this request's data.</summary>
    public NetRequest Then(Action<NetRequest> action)
    {
        if (IsDone)
        {
            action(this);
        }
        else
        {
            waiters.Add(action);
        }

        return this;
    }

    /// <summary>A handler that throws fails the request, and cannot leave anyone waiting.</summary>
    internal void Finish(StatusCode status, string? message, Action handler, bool isUnreadable = false)
    {
        // A success that the game cannot take in is an answer that it did not understand.
        (Status, Message, IsUnreadable) = Attempt(handler)
            ? (status, message, isUnreadable)
            : (StatusCode.ERROR, null, isUnreadable || status == StatusCode.OK);
        waiters.ForEach(waiter => Attempt(() => waiter(this)));
        waiters.Clear();
    }

    private static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"[NetManager] A reply could not be handled: {failure}");
            return false;
        }
    }
}
