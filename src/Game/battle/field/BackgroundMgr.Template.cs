/*
 * Builds the scenery that the other half of BackgroundMgr dresses and scrolls, and fills that
 * half's fields while building. Each piece holds one hidden picture per theme, ready for a change
 * of theme. Preview makes plain pictures of the given themes only, without a manager.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Battle.Field;

public sealed partial class BackgroundMgr
{
    private const float Horizon = 320;

    private static readonly string[] Layers = ["Sky", "Ground", "Top", "Bot"];

    /// <summary>A piece of each layer of the themes, for their pictures to be asked for ahead.</summary>
    public static Node Preview(IEnumerable<BackThema> themes) =>
        Kit.Stack([.. themes.SelectMany(theme => Layers.Select(layer => Kit.Picture($"Place/{theme}/{layer}")))]);

    /// <summary>The layers stand back to front, at the places of the field that the camera shows them at.</summary>
    public static Node Template(Camera camera) => Kit.Part<BackgroundMgr>(map =>
    {
        var ground = Kit.Block(Color.White).Sized(Canvas.Width, Canvas.Height - Horizon).As(out map.imgGround);
        // The midpoint of the band between the horizon and the canvas's lower edge: with a height
        // of 1000, the block is 680 high and centred at 660.
        ground.LocalPosition = camera.Unproject(new Vector2(Canvas.Width, Canvas.Height + Horizon) / 2);
        Node[] layers =
        [
            Piece("Sky", 0, 0).As(out map.sky),
            ground,
            Row("Ground", Horizon, map.laneList),
            Row("Top", 130, map.treeListTop),
            Row("Bot", 630, map.treeListBot),
        ];
        return Kit.Stack([.. layers.Select((layer, order) => layer.InFront(order))]).InFront(Depth.Scenery);

        Node Row(string layer, float top, List<Area_BackThema> pieces)
        {
            // Three pieces start at minus one, zero and one canvas width. Slide relies on this
            // left-to-right order.
            var row = Kit.Stack([.. Enumerable.Range(-1, treeLength).Select(i => Piece(layer, i * Canvas.Width, top))]);
            pieces.AddRange(row.GetAll<Area_BackThema>());
            return row.Named(layer);
        }

        Node Piece(string layer, float left, float top) => Kit.Part<Area_BackThema>(piece =>
        {
            // Count is filtered out, so that no picture is looked up under its name.
            piece.backThemaList =
            [
                .. Enum.GetValues<BackThema>().Where(theme => theme != BackThema.Count)
                    .Select(theme => Kit.Picture($"Place/{theme}/{layer}").Hidden()),
            ];
            return Kit.Stack([.. piece.backThemaList]).Set(it => it.LocalPosition = camera.Unproject(new(left, top)));
        });
    });
}
