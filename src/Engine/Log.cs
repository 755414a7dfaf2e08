namespace Tapward.Engine;

/// <summary>The game's log; the host decides where the lines go.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string line) => Sink?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Sink?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Sink?.Invoke(LogLevel.Error, line);

    /// <summary>Runs game code and logs what it throws: one broken callback must not end the game.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            Error(error.ToString());
        }
    }
}
