/*
 * Gathers quads into runs that share a texture and a clip, and draws each run with one call. A
 * frame goes through Clear, then Add for each quad in painting order, then Draw. Runs are pooled:
 * used counts those of the current frame, and the ones beyond it keep their buffers for later
 * frames.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Point2 = System.Numerics.Vector2;

namespace Tapward.Desktop.Rendering;

/// <summary>Collects a frame's quads, in pixels, and draws them in as few calls as their overlaps allow.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// The indices are shorts: 2048 quads have 8192 vertices, so the highest index is 8191. Sixteen
    /// times as many quads would overflow.
    /// </summary>
    private const int MostQuads = 2048;
    /// <summary>
    /// Bounds the search for a run to join, at the price of a few more draw calls.
    /// </summary>
    private const int LookBack = 12;

    private static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];
    /// <summary>
    /// Six indices for each four vertices: the second quad gets 4, 5, 6, 6, 5, 7.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, MostQuads * 6).Select(i => (short)(i / 6 * 4 + TwoTriangles[i % 6]))];

    /// <summary>
    /// Culling is off because a mirrored quad winds the other way round and would vanish.
    /// </summary>
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Run> runs = [];
    private int used;

    // White fog over the depth 0 to 1 is the flash of a figure that is hit: no shader of our own is needed.
    private readonly BasicEffect effect = new(device)
    {
        VertexColorEnabled = true,
        FogColor = Vector3.One,
        FogStart = 0,
        FogEnd = 1,
    };

    public int Runs => used;

    public void Clear() => used = 0;

    /// <summary>Adds the parallelogram at <paramref name="corner"/>.</summary>
    /// <param name="texture">None gives a plain fill.</param>
    /// <param name="source">Left, top, right and bottom on the texture, from 0 to 1.</param>
    public void Add(
        Texture2D? texture, Vector4 source, Point2 corner, Point2 across, Point2 down, Engine.Drawing.Color tint,
        float flash, Rectangle clip)
    {
        // Each edge adds only its negative part to min and its positive part to max. A corner at
        // (10, 10) with across (-4, 0) and down (0, 6) gives a box from (6, 10) to (10, 16).
        var min = corner + Point2.Min(across, default) + Point2.Min(down, default);
        var max = corner + Point2.Max(across, default) + Point2.Max(down, default);
        min = Point2.Max(min, new Point2(clip.Left, clip.Top));
        max = Point2.Min(max, new Point2(clip.Right, clip.Bottom));
        // Written as a negation so that a NaN bound is dropped along with an empty box.
        if (!(min.X < max.X && min.Y < max.Y))
        {
            return;
        }

        var run = RunFor(texture, clip, min, max);
        // One flashing quad turns fog on for the whole run. The others lie at depth 0, where fog
        // adds nothing.
        run.Flashes |= flash > 0;
        run.Boxes.Add((min, max));
        (run.Min, run.Max) = (Point2.Min(run.Min, min), Point2.Max(run.Max, max));
        // The box is already counted here. The first 64 vertices hold 16 quads, so the 17th
        // doubles the array, and one doubling is enough for one more quad.
        if (run.Vertices.Length < run.Boxes.Count * 4)
        {
            Array.Resize(ref run.Vertices, run.Vertices.Length * 2);
        }

        var alpha = Math.Clamp(tint.A, 0, 1);
        // AlphaBlend expects colours already multiplied by alpha.
        var colour = new Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, alpha);
        var quad = run.Vertices.AsSpan(run.Boxes.Count * 4 - 4);
        quad[0] = Vertex(corner, source.X, source.Y);
        quad[1] = Vertex(corner + across, source.Z, source.Y);
        quad[2] = Vertex(corner + down, source.X, source.W);
        quad[3] = Vertex(corner + across + down, source.Z, source.W);

        // The depth carries the flash: z = -flash lies that far in front of the viewer, between
        // FogStart and FogEnd.
        VertexPositionColorTexture Vertex(Point2 at, float u, float v) =>
            new(new Vector3(at.X, at.Y, -flash), colour, new Vector2(u, v));
    }

    public void Draw(int width, int height)
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Puts the origin at the top left with y running down, and a depth range wide enough for z
        // from -1 to 0.
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, -2, 2);
        foreach (var run in CollectionsMarshal.AsSpan(runs)[..used])
        {
            device.ScissorRectangle = run.Clip;
            effect.Texture = run.Texture;
            effect.TextureEnabled = run.Texture != null;
            effect.FogEnabled = run.Flashes;
            // Apply sends the effect's settings to the device, so it comes after they are set for
            // this run.
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, run.Vertices, 0, run.Boxes.Count * 4, Indices, 0, run.Boxes.Count * 2);
        }
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
    }

    /// <summary>A quad may join an earlier run of its texture as long as it touches nothing drawn since.</summary>
    private Run RunFor(Texture2D? texture, Rectangle clip, Point2 min, Point2 max)
    {
        // Goes from the newest run back. A match is tested before Touches, because a quad added to
        // a run is still painted after that run's own quads; only the runs it would skip matter.
        // With runs A and B, a quad for A joins A if it is clear of B, and otherwise starts a
        // third run.
        for (var i = used - 1; i >= Math.Max(0, used - LookBack); i--)
        {
            var earlier = runs[i];
            if (earlier.Texture == texture && earlier.Clip == clip && earlier.Boxes.Count < MostQuads)
            {
                return earlier;
            }

            if (earlier.Touches(min, max))
            {
                break;
            }
        }

        if (used == runs.Count)
        {
            runs.Add(new Run());
        }

        // A reused run keeps its vertex array, so its boxes must be cleared: their count says how
        // many vertices are valid.
        var run = runs[used++];
        (run.Texture, run.Clip, run.Flashes, run.Min, run.Max) = (texture, clip, false, min, max);
        run.Boxes.Clear();
        return run;
    }

    private sealed class Run
    {
        public readonly List<(Point2 Min, Point2 Max)> Boxes = [];
        public VertexPositionColorTexture[] Vertices = new VertexPositionColorTexture[64];
        public Texture2D? Texture;
        public Rectangle Clip;
        public bool Flashes;
        public Point2 Min, Max;

        public bool Touches(Point2 min, Point2 max)
        {
            // The box around the whole run rules out most distant quads before each box is
            // compared.
            if (!Overlaps(Min, Max))
            {
                return false;
            }

            foreach (var box in CollectionsMarshal.AsSpan(Boxes))
            {
                if (Overlaps(box.Min, box.Max))
                {
                    return true;
                }
            }

            return false;

            // The comparisons are strict, so boxes that only share an edge, such as 0 to 10 and 10
            // to 20, do not overlap.
            bool Overlaps(Point2 from, Point2 to) => min.X < to.X && from.X < max.X && min.Y < to.Y && from.Y < max.Y;
        }
    }
}
