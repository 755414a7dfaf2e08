namespace Tapward.Net.Services;

/// <summary>The local services answer as remote ones would: never within the call, but on the next frame.</summary>
public static class Later
{
    public static void Run(Action answer) => Scene.Find<LoadMgr>(ScenePaths.Loader)?.After(0, answer);
}
