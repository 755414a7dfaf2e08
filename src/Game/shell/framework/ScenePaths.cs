namespace Tapward.Shell.Framework;

/// <summary>Where components find their managers.</summary>
public static class ScenePaths
{
    public const string Controller = "Controller";
    public const string Loader = "LoadMgr";
    public const string Sound = SoundMgr.ScenePath;
    public const string Canvas = "UI/Canvas";
    public const string PageManager = "UI/Canvas/Panel_PageManager";
    public const string UserHud = "UI/Canvas/Panel_GameUI/GameUI_User";
    public const string EnemyHud = "UI/Canvas/Panel_GameUI/GameUI_Enemy";
    public const string StageHud = "UI/Canvas/Panel_GameUI/GameUI_Stage";
    public const string Background = "MapMgr/BackgroundMgr";
    public const string Raid = "RaidMgr";
    public const string RaidHud = "UI/Canvas/Panel_InRaid/GameUI_Raid";

    public static bool IsIn(SceneLevel scene) => Scene.Name == scene.ToString();

    /// <summary>Fills an unset reference from its path, and logs the line, if any, when nothing is there.</summary>
    public static void Connect<T>(ref T field, string path, string? missingLine = null) where T : class
    {
        field ??= Scene.Find<T>(path)!;
        if (field is null && missingLine is not null)
        {
            Log.Error(missingLine);
        }
    }

    /// <summary>The two managers of a scene's canvas.</summary>
    public static void ConnectCanvas(ref CanvasMgr canMgr, ref PageManager pageMgr)
    {
        Connect(ref pageMgr, PageManager, Missing(nameof(pageMgr)));
        Connect(ref canMgr, Canvas, "<color=red> Connection Error </color>canMgr");
    }

    /// <summary>The usual line for a manager that is missing.</summary>
    public static string Missing(string field) => $"<color=red>{field} Connection Error </color>";
}
