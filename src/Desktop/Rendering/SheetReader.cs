/*
 * Pictures are decoded in bands of eight rows, so only one band is held at full size. Read has
 * ReadChunks gather the header and the compressed data, then inflates one row after another and
 * has Unfilter turn each into pixels. Each band is premultiplied if wanted, halved and pasted into
 * the result before the next one overwrites it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Tapward.Desktop.Rendering;

/// <summary>
/// Reads the PNG files that the content build writes, a band of rows at a time. A general decoder would hold the
/// full-size picture several times over, where mostly a quarter of it is wanted.
/// </summary>
public static class SheetReader
{
    private const int SignatureLength = 8;
    /// <summary>
    /// Eight rows survive three halvings as one whole row, and every band's top then shifts without
    /// a remainder. More halvings would break both.
    /// </summary>
    private const int BandHeight = 8;
    private const byte TrueColour = 2, TrueColourWithAlpha = 6;
    private const byte NoFilter = 0, LeftFilter = 1;

    /// <param name="halvings">Up to three; the result is premultiplied unless <paramref name="straight"/>.</param>
    public static Bitmap Read(string path, int halvings = 0, bool straight = false)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        var (header, packed) = ReadChunks(file);
        // The header's last five bytes are depth, colour type, compression, filter method and
        // interlacing. A file without a header leaves an empty array, which fails here too.
        if (header is not [.., 8, TrueColour or TrueColourWithAlpha, 0, 0, 0])
        {
            throw new InvalidDataException("The picture is not plain 8-bit colour.");
        }

        int width = BinaryPrimitives.ReadInt32BigEndian(header), channels = header[9] == TrueColour ? 3 : 4;
        var height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        // Sizes round up, so an odd edge keeps its pixel: width 5 halved once gives (4 >> 1) + 1 =
        // 3.
        var picture = new Bitmap(((width - 1) >> halvings) + 1, ((height - 1) >> halvings) + 1);
        var band = new Bitmap(width, BandHeight);
        // Each row begins with one byte that names its filter.
        var row = new byte[1 + width * channels];
        using var rows = new ZLibStream(packed, CompressionMode.Decompress);
        for (var top = 0; top < height; top += BandHeight)
        {
            // The last band may be shorter: height 20 gives bands of 8, 8 and 4 rows.
            band = height - top < BandHeight ? new Bitmap(width, height - top) : band;
            for (var y = 0; y < band.Height; y++)
            {
                rows.ReadExactly(row);
                Unfilter(row, channels, MemoryMarshal.Cast<byte, uint>(band.Pixels.AsSpan(y * width * 4, width * 4)));
            }

            if (!straight)
            {
                band.Premultiply();
            }

            var shrunk = Enumerable.Range(0, halvings).Aggregate(band, (part, _) => part.Halved());
            picture.Paste(shrunk, 0, top >> halvings);
        }

        return picture;
    }

    private static (byte[] Header, MemoryStream Packed) ReadChunks(BinaryReader file)
    {
        var (header, packed) = (Array.Empty<byte>(), new MemoryStream((int)file.BaseStream.Length));
        for (file.BaseStream.Position = SignatureLength; file.BaseStream.Position < file.BaseStream.Length;)
        {
            // PNG numbers are big-endian, while BinaryReader reads little-endian.
            var length = BinaryPrimitives.ReverseEndianness(file.ReadInt32());
            // The reads run from left to right, in the order on disk. The checksum is read only to
            // step over it.
            var (name, data, _) = (file.ReadBytes(4), file.ReadBytes(length), file.ReadInt32());
            header = name.SequenceEqual("IHDR"u8) ? data : header;
            // One compressed stream may be split over several IDAT chunks, so their data is joined
            // in file order.
            packed.Write(name.SequenceEqual("IDAT"u8) ? data : []);
        }

        packed.Position = 0;
        return (header, packed);
    }

    private static void Unfilter(ReadOnlySpan<byte> row, int channels, Span<uint> pixels)
    {
        // These two filters need nothing from the row above, so no earlier row is kept.
        if (row[0] is not (NoFilter or LeftFilter))
        {
            throw new InvalidDataException($"The picture uses row filter {row[0]}.");
        }

        // A mask: 255 adds the pixel to the left, 0 drops it.
        var carried = row[0] == LeftFilter ? 255 : 0;
        int red = 0, green = 0, blue = 0, alpha = 0;
        for (int x = 0, at = 1; x < pixels.Length; x++, at += channels)
        {
            // Addition binds tighter than &, so the sum wraps at 256: 250 + 10 gives 4.
            red = (red & carried) + row[at] & 255;
            green = (green & carried) + row[at + 1] & 255;
            blue = (blue & carried) + row[at + 2] & 255;
            alpha = channels == 4 ? (alpha & carried) + row[at + 3] & 255 : 255;
            pixels[x] = (uint)(red | green << 8 | blue << 16 | alpha << 24);
        }
    }
}
