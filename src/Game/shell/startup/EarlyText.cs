/*
 * Holds pairs of Korean and English wording in code, so that they can be read with no table in
 * memory. The permission panels of Init take Ko and En directly, since they are built in both
 * languages, while Text picks one by the current language.
 */
namespace Tapward.Shell.Startup;

/// <summary>The few words that are shown before the language table is loaded.</summary>
public sealed record EarlyText(string Ko, string En)
{
    public static readonly EarlyText Ok = new("확인", "OK");
    public static readonly EarlyText Quit = new("종료", "Quit");
    public static readonly EarlyText Settings = new("설정 열기", "Open settings");
    public static readonly EarlyText Loading = new("모험 준비 중", "Receiving data from the server…");

    public static readonly EarlyText Permission = new(
        "진행 상황을 저장하려면 저장 공간 권한이 필요해요.",
        "Tapward needs permission to store your progress.");

    public static readonly EarlyText Refused = new(
        "권한이 없으면 모험을 저장할 수 없어요. 설정에서 허용해 주세요.",
        "Without permission your adventure cannot be saved. Please allow it in the settings.");

    public static readonly EarlyText RefusedForGood = new(
        "권한을 다시 물을 수 없어요. 설정에서 직접 허용해 주세요.",
        "The game may not ask again. Please allow it in the settings.");

    public static readonly EarlyText Autosave = new("게임은 자동으로 저장돼요.", "The game saves by itself.");

    /// <summary>
    /// The language is read at each call, and anything but Korean gets English.
    /// </summary>
    public string Text() => LanguageBundle.Get_LanguageKind() == OptionBase.LangKind.Korean ? Ko : En;
}
