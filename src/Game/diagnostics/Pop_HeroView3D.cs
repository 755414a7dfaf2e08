/*
 * Shows a hero in the shared viewer, choosing the figure by enum name and adding no lines to the
 * base caption. A separate helper logs a hero's data.
 */
using static System.FormattableString;

namespace Tapward.Diagnostics;

/// <summary>The viewer of a hero.</summary>
public sealed class Pop_HeroView3D : ViewerPopup
{
    public static Node Template(HeroType hero) =>
        Viewer<Pop_HeroView3D>(view => view.Set_HeroView3D(hero.ToString()), _ => []);

    public static void Debug_HeroData(OptionBase.HeroData hero)
    {
        Log.Info("<color=yellow>히어로 데이타</color>");
        // Each piece passes through Invariant by itself, because interpolated strings joined with
        // + form a plain string, which Invariant does not accept.
        Log.Info(
            Invariant($" idx  {hero.heroIdx} 프리펩  {hero.prefabName}/이름_  {hero.charName}/설명_  {hero.charAbout}")
            + Invariant($"/lv {hero.lv}/warType {hero.warType}/bullet_name {hero.bullet_name}")
            + Invariant($"/bullet_delayTime {hero.bullet_delayTime}/bullet_speed {hero.bullet_speed}")
            + Invariant($"/bullet_damege {hero.bullet_damage}/bulletFX_endName {hero.bulletFx_endName}"));
    }

    public sealed class OptionData
    {
        public string idx = "";
    }
}
