/*
 * Stands in for a remote analytics service by writing properties and events to the log on request,
 * and by raising the token and message events itself through Later, one frame after the call.
 */
namespace Tapward.Net.Services;

/// <summary>Sends nothing anywhere. With the setting "log-events" it writes the events to the log.</summary>
public class LocalAnalytics : IAnalytics
{
    public event Action<IEnumerable<KeyValuePair<string, string>>>? MessageReceived;

    public event Action<string>? TokenReceived;

    public static void Note(string line)
    {
        // A setting that is missing or is not a boolean counts as off.
        if (bool.TryParse(App.Setting("log-events"), out var isWanted) && isWanted)
        {
            Log.Info(line);
        }
    }

    public virtual bool CheckDependencies() => true;

    public virtual void FixDependencies(Action finished) => Later.Run(finished);

    public void StartCollecting() { }

    public void SetUserId(string id) { }

    public void SetUserProperty(string name, string value) => Note($"Property: {name} = {value}");

    public void LogEvent(string name) => Note($"Event: {name}");

    /// <summary>
    /// The topic itself comes back as the token. Handlers are looked up when the frame comes, so
    /// one attached after this call still hears it.
    /// </summary>
    public void Subscribe(string topic) => Later.Run(() => TokenReceived?.Invoke(topic));

    /// <summary>Delivers a push message.</summary>
    public void Push(params (string Key, string Value)[] pairs) => Later.Run(() =>
        MessageReceived?.Invoke(pairs.Select(pair => KeyValuePair.Create(pair.Key, pair.Value))));
}
