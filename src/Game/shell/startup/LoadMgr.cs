namespace Tapward.Shell.Startup;

/// <summary>The one object that lives for the whole process. It loads the game and holds the sound and the services.</summary>
public sealed class LoadMgr : Component
{
    public SoundMgr soundMgr = null!;

    [Scene(GameApp.FirstScene)]
    public static Node[] FirstScene() => [Kit.Part<LoadMgr>(loader => Kit.Stack(SoundMgr.Template().As(out loader.soundMgr)))];

    protected override void OnStart()
    {
        Node.KeepAcrossScenes = true;
        LanguageBundle.Init_Language();
        BundleInit.Launch();
        soundMgr.Sound_Init();
        MathJ.Math_Init();
        ResJ.Res_Init();
        PageBundle.LoadResource();
        foreach (var template in PageBundle.Get_TempAry())
        {
            PageBundle.cacheUI[template.Name] = template;
        }

        After(0, () => Scene.Load(nameof(SceneLevel.InGame)));
    }
}
