/*
 * Lays out the fight's figures in two separately pinned blocks and writes them when told to.
 * GameUI_User calls the ShowUI methods after a value has changed; nothing here runs per frame.
 * Most values arrive ready formatted, but tap damage and the colour of the quest count are read
 * from the bundles at the time of the call.
 */
using static Tapward.Battle.Hud.HudKit;

namespace Tapward.Battle.Hud;

/// <summary>The figures of the fight: tap damage and DPS in the top row, the rest under the skills.</summary>
public sealed class Area_MainStats : Component
{
    public Text txt_Tap = null!;
    public Text txt_Dps = null!;
    public Text txt_CriticalPer = null!;
    public Text txt_CriticalDamage = null!;
    public Text txt_WaveCoin = null!;
    public Text txt_Quest = null!;
    public Text txt_QuestCount = null!;

    /// <summary>
    /// The pill starts at 244 because the gold counter ends at 10 + 226 = 236, which leaves a gap
    /// of 8. The lower panel is 12 + 44 + 4 + 52 + 12 = 124 high, and the menu row begins 128 below
    /// its top, so a taller row here would run into the buttons.
    /// </summary>
    public static Node Template() => Kit.Part<Area_MainStats>(area => Kit.Stack(
            Kit.Row(
                    Figure("Icon/Tap", TextId.HudTap, out area.txt_Tap),
                    Figure("Icon/Dps", TextId.HudDps, out area.txt_Dps))
                .Gap(2).Pad((12, 0)).On(Surface.Pill).Sized(324, 64).Pin(Anchor.TopLeft, 244, Edge),
            Kit.Column(
                    Kit.Row(
                            Kit.Icon("TabQuest", 36),
                            Kit.Label(size: 22, align: Anchor.Left).As(out area.txt_Quest),
                            Kit.Label(align: Anchor.Right).Hug().As(out area.txt_QuestCount))
                        .Pad(new Insets(8, 0, 16, 0)).On(Surface.Well).Height(44),
                    Kit.Row(
                            Figure("Icon/Critical", TextId.AbilityCriticalPer, out area.txt_CriticalPer),
                            Figure("Icon/ShopKill", TextId.AbilityCriticalDamage, out area.txt_CriticalDamage),
                            Figure("Icon/Gold", TextId.HudWaveGold, out area.txt_WaveCoin, Theme.Gold))
                        .Pad((6, 0)).Height(52))
                .Gap(4).Pad(12).On(Surface.Panel).Width(Canvas.Width - (2 * Edge))
                .Pin(Anchor.Top, 0, LowerField))
        .Fill());

    public void ShowUI_Tap() => txt_Tap.Value = MathJ.Get_CompressNumber_0(HeroBundle.Get_TouchDamage());

    /// <summary>
    /// NaN stands for having no crew and shows a text; a DPS of 0 is still shown as a number.
    /// </summary>
    public void ShowUI_DPS(double dps) =>
        txt_Dps.Value = double.IsNaN(dps) ? TextId.HudNoCrew.Text() : MathJ.Get_CompressNumber_0(dps);

    public void ShowUI_Critical(string chance, string damage) =>
        (txt_CriticalPer.Value, txt_CriticalDamage.Value) = (chance, damage);

    public void ShowUI_WaveCoin(string gold) => txt_WaveCoin.Value = gold;

    public void ShowUI_Quest(string about, string count)
    {
        (txt_Quest.Value, txt_QuestCount.Value) = (about, count);
        // The colour follows the quest's stored state, not the count passed in, so the state must
        // be up to date before the call.
        txt_QuestCount.Color = QuestBundle.Get_IsQuestDone() ? Theme.Good : Theme.Text;
    }
}
