namespace Tapward.Driver;

/// <summary>A device that refuses the storage permission until its settings are opened.</summary>
public sealed class GuardedDevice : IDeviceActivity
{
    private bool isGranted;

    public string GetDeviceId() => "guarded";

    public bool CheckPermission() => isGranted;

    public void RequestPermission() => App.AtFrameEnd(() => Scene.FindFirst<Init>()!.OnResultNoShow(""));

    public void OpenSettings() => isGranted = true;
}
