namespace Tapward.Net.Services;

/// <summary>A service that takes analytics events and delivers push messages, on the main thread.</summary>
public interface IAnalytics
{
    /// <summary>Brings a push message's data pairs.</summary>
    event Action<IEnumerable<KeyValuePair<string, string>>>? MessageReceived;

    event Action<string>? TokenReceived;

    bool CheckDependencies();

    /// <summary>Tries to get what is missing, and calls back once, whatever came of it.</summary>
    void FixDependencies(Action finished);

    void StartCollecting();

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name);

    void Subscribe(string topic);
}
