/*
 * Keeps a panel's ability lines in a list that AddLine's nodes join as they are set up, so that
 * derived panels can match lines to abilities by index.
 */
namespace Tapward.Pages.Weapons;

/// <summary>A panel of ability lines.</summary>
public abstract class AbilityPanel : Component
{
    private protected readonly List<AbilityLine> lines = [];

    public List<Text> titleList => lines.ConvertAll(line => line.title);

    public List<Text> valueList => lines.ConvertAll(line => line.value);

    private protected Node AddLine(AbilityKind kind = AbilityKind.TapDamage, int size = Theme.Body) =>
        AbilityLine.Template(kind, size).Set<AbilityLine>(lines.Add);
}
