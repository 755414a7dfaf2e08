/*
 * Gives the game one access point to the device. Ins creates the component together with its
 * activity, and the methods forward to curActivity; while that is null they return false, the
 * given name or the placeholder id, or do nothing.
 */
namespace Tapward.Net.Services;

/// <summary>Reaches the device. Without one, every call gives its fallback.</summary>
public sealed class AndroidBridge : Component
{
    private const string NoId = "DEVICEID_NONE";

    private static AndroidBridge? ins;

    public IDeviceActivity? curActivity;
    public string deviceId = NoId;

    /// <summary>The bridge of the current scene, made on first use.</summary>
    public static AndroidBridge Ins
    {
        get
        {
            // A bridge that is no longer alive is replaced. The component is added first because
            // DesktopActivity needs it as host.
            if (!ins.IsAlive())
            {
                ins = Scene.Add(new Node(nameof(AndroidBridge))).Add<AndroidBridge>();
                ins.curActivity = App.Service<IDeviceActivity>() ?? new DesktopActivity(ins);
            }

            return ins;
        }
    }

    /// <summary>
    /// A real id is kept after the first answer; as long as only DEVICEID_NONE is known, each call
    /// asks again.
    /// </summary>
    public string GetDeviceId() => deviceId == NoId ? deviceId = curActivity?.GetDeviceId() ?? NoId : deviceId;

    public bool CheckPermission() => curActivity?.CheckPermission() ?? false;

    public void RequestPermission() => curActivity?.RequestPermission();

    public void AndroidOpen_Setting() => curActivity?.OpenSettings();

    public void ShowToast(string text) => curActivity?.ShowToast(text);

    public void ShowDialog(string text) => curActivity?.ShowDialog(text);

    public string getGoogleAdId(string name) => curActivity?.GetAdvertisingId(name) ?? name;

    public string Helloworld(string name) => curActivity?.Greet(name) ?? name;

    public void Set_DelayQuit() => curActivity?.SetDelayQuit(true);

    public void Reset_DelayQuit() => curActivity?.SetDelayQuit(false);
}
