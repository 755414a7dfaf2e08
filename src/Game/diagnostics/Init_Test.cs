/*
 * Offers one button for each language and then starts the game in the chosen one. Both handlers go
 * through StartIn, which records the choice in LanguageBundle's static fields before it loads the
 * logo scene.
 */
namespace Tapward.Diagnostics;

/// <summary>A developer's start screen that forces the language.</summary>
public sealed class Init_Test : Component
{
    public Node btKo = null!;
    public Node btEn = null!;

    // No language is chosen yet, so each button names its own.
    public static Node Template() => Kit.Part<Init_Test>(screen => Kit.Column(
        Kit.Button("한국어", screen.Bt_Event_Korean).As(out screen.btKo),
        Kit.Button("English", screen.Bt_Event_English).As(out screen.btEn)).Gap(16).Width(320));

    public void BtActiveAll(bool _isShow)
    {
        btKo.SetActive(_isShow);
        btEn.SetActive(_isShow);
    }

    public void Bt_Event_Korean() => StartIn(OptionBase.LangKind.Korean);

    public void Bt_Event_English() => StartIn(OptionBase.LangKind.English);

    protected override void OnStart() => BtActiveAll(true);

    private void StartIn(OptionBase.LangKind language)
    {
        BtActiveAll(false);
        // Without this flag Init_Language would replace the choice with the system's language.
        LanguageBundle.LanguageEditerForce = true;
        LanguageBundle.Set_LanguageKind(language);
        Scene.Load(nameof(SceneLevel.Logo));
    }
}
