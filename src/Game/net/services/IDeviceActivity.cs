namespace Tapward.Net.Services;

/// <summary>What the game asks of the device that it runs on.</summary>
public interface IDeviceActivity
{
    /// <summary>The same text at every launch.</summary>
    string GetDeviceId();

    bool CheckPermission();

    /// <summary>Answered later, through one of the result operations of <see cref="Init"/>.</summary>
    void RequestPermission();

    void OpenSettings() { }

    void ShowToast(string text) => Log.Info(text);

    void ShowDialog(string text) => Log.Info(text);

    string GetAdvertisingId(string fallback) => fallback;

    string Greet(string name) => name;

    void SetDelayQuit(bool isDelayed) { }
}
