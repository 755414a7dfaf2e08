/*
 * Decodes the baked sheets twice, with SheetReader and with StbImageSharp, and expects the same
 * pixels. The reference is premultiplied and then halved step by step, as the reader's result must
 * already be.
 */
using StbImageSharp;
using Tapward.Desktop.Rendering;

namespace Tapward.Desktop.Tests;

public sealed class SheetReaderTests
{
    [Fact]
    public void Reads_every_baked_sheet_as_a_general_decoder_does()
    {
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Content", "Sheets"));
        // With no files the loop below would pass without comparing anything.
        Assert.NotEmpty(files);

        Parallel.For(0, files.Length, index =>
        {
            // Halvings cycle through 0, 1 and 2 by file index, so the fifth file (index 4) is
            // halved once.
            var halvings = index % 3;
            var image = ImageResult.FromMemory(File.ReadAllBytes(files[index]), ColorComponents.RedGreenBlueAlpha);
            var whole = new Bitmap(image.Width, image.Height, image.Data);
            whole.Premultiply();
            var expected = Enumerable.Range(0, halvings).Aggregate(whole, (picture, _) => picture.Halved());

            var read = SheetReader.Read(files[index], halvings);

            Assert.True(read.Width == expected.Width && read.Pixels.SequenceEqual(expected.Pixels), files[index]);
        });
    }
}
