/*
 * Shows a weapon's abilities on a fixed set of lines. Card creates WeaponBaseBundle.abilityCount
 * of them, and ShowUI_ItemInfo refills those same lines for each weapon.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A weapon's abilities, one to a line.</summary>
public class Area_ItemInfo_Ability : AbilityPanel
{
    /// <param name="caption">Heads a half-width card, for two of them side by side.</param>
    public static Node Template(Words caption) => Kit.Part<Area_ItemInfo_Ability>(area => area.Card(caption));

    public virtual void ShowUI_ItemInfo(WeaponData _wData)
    {
        foreach (var (i, line) in lines.Index())
        {
            // For a weapon with two abilities, the line at index 2 gets None and is hidden;
            // ElementAtOrDefault gives 0 there instead of throwing.
            var kind = i < _wData.abilityKind.Count ? _wData.abilityKind[i] : AbilityKind.None;
            line.Show(kind, _wData.abilityValue.ElementAtOrDefault(i));
        }
    }

    private protected Node Card(Words caption)
    {
        // A default caption has a null Value, which means no heading and body-sized text.
        var size = caption.Value is null ? Theme.Body : Theme.Small;
        Node[] head = caption.Value is null ? [] : [Kit.Label(caption, color: Theme.Gold).Height(32)];
        var body = Enumerable.Range(0, WeaponBaseBundle.abilityCount).Select(_ => AddLine(size: size));
        return Kit.Card([.. head, .. body]).Gap(4).Aligned(Anchor.Top);
    }
}
