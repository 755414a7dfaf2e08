/*
 * Draws a fixed scene straight through MonoGame, as a cost to hold the game's own frames against.
 * The constructor prepares the sheet and font once; BenchCommand then takes turns between Draw and
 * a whole game frame.
 */
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using Tapward.Desktop.Startup;
using Xna = Microsoft.Xna.Framework;

namespace Tapward.Playtest.Benching;

/// <summary>The yardstick: 400 sprites of 96 pixels and 20 outlined lines, drawn by MonoGame alone.</summary>
public sealed class BareFrame : IDisposable
{
    private const int Side = 96;
    private const int PerRow = 8;

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly Texture2D sheet;
    private readonly FontSystem fonts = new();

    public BareFrame(GraphicsDevice device)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        sheet = new Texture2D(device, Side * PerRow, Side * PerRow);
        // One colour per pixel, row by row: 768 x 768 of them, for 64 discs.
        sheet.SetData([.. Enumerable.Range(0, sheet.Width * sheet.Height).Select(DiscPixel)]);
        fonts.AddFont(File.ReadAllBytes(FontFinder.Find()));
    }

    public void Draw()
    {
        var (width, height) = (device.Viewport.Width, device.Viewport.Height);
        device.Clear(Xna.Color.Black);
        batch.Begin();
        for (var i = 0; i < 400; i++)
        {
            // Sprite 10 takes column 2, row 1 of the sheet, at (192, 96).
            var source = new Xna.Rectangle(i % PerRow * Side, i / PerRow % PerRow * Side, Side, Side);
            // Scatters the sprites identically in each frame. In a 540 x 960 window, sprite 100
            // lands at (148, 116). The viewport must be larger than a sprite both ways.
            var place = new Xna.Vector2(i * 37 % (width - Side), i * 53 % (height - Side));
            batch.Draw(sheet, place, source, Xna.Color.White);
        }

        for (var line = 0; line < 20; line++)
        {
            batch.DrawString(
                fonts.GetFont(24), $"Tap damage 탭 공격력 {line}", new Xna.Vector2(20, line * 46), Xna.Color.White,
                effect: FontSystemEffect.Stroked, effectAmount: 2);
        }

        batch.End();
        // Presenting counts towards the time, as it does in the game's frame.
        device.Present();
    }

    /// <summary>
    /// The device belongs to the caller and stays open.
    /// </summary>
    public void Dispose()
    {
        fonts.Dispose();
        sheet.Dispose();
        batch.Dispose();
    }

    private static Xna.Color DiscPixel(int index)
    {
        // Index 800 is x 32, y 1: some 49.6 pixels from its cell's centre, so outside the radius
        // of 48 and transparent.
        var (y, x) = Math.DivRem(index, Side * PerRow);
        var isInside = Vector2.Distance(new(x % Side, y % Side), new(Side / 2)) < Side / 2;
        return isInside ? new Xna.Color(x % 256, y % 256, 128) : Xna.Color.Transparent;
    }
}
