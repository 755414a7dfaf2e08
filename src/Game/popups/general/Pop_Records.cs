/*
 * Lists titled lines of icon, name and figure that the caller has already put into words. OnOption
 * clears the old rows, adds one for each line and then sizes the scroll area to fit them.
 */
namespace Tapward.Popups.General;

/// <summary>A plain list of the local profile's trophies or best scores.</summary>
public sealed class Pop_Records : ListPage
{
    private const float RowHeight = 72;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Pop_Records>(default, popup =>
    [
        Kit.List().Grow(0).As(out popup.scroll),
        Kit.Paragraph(TextId.ProfileIsLocal, Theme.Small, Theme.Quiet),
        Kit.Ok(),
    ]);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            frame.title.Value = data.title;
            // Rows from an earlier call would otherwise stay above the new ones.
            ClearRows();
            data.lines.ForEach(line => AddRow(Row(line)));
            // Each row counts with one gap, so 5 lines take 5 × (72 + Theme.Gap), and an empty
            // list takes no height.
            scroll.Node.Height(data.lines.Count * (RowHeight + Theme.Gap));
        }
    }

    private static Node Row(Line line) => Kit.Row(
            Kit.Icon(line.Icon, 52),
            Kit.Label(line.Name, align: Anchor.Left),
            Kit.Label(line.Figure, color: line.IsDone ? Theme.Gold : Theme.Quiet).Hug())
        .Pad((14, 0)).On(Surface.Row).Height(RowHeight);

    public sealed record Line(string Icon, string Name, string Figure, bool IsDone);

    public sealed class OptionData
    {
        public string title = "";
        public List<Line> lines = [];
    }
}
