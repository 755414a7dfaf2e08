namespace Tapward.Shell.Startup;

/// <summary>The progress that loaders raise and loading bars follow. At 100 it holds until it is reset.</summary>
public static class Device
{
    private static float curProgress;
    private static bool isReady;

    public static void Init_Progress(Progress step, bool ready) => (curProgress, isReady) = ((int)step * 10, ready);

    public static void Set_Progress(Progress step)
    {
        if (!isReady)
        {
            Init_Progress(step, ready: step == Progress.per100);
        }
    }

    public static float Get_Progress() => curProgress;

    public static bool Get_IsReady() => isReady;
}
