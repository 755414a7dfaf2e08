/*
 * Writes a picture as a signature and three chunks: header, compressed rows, end. PackedRows drops
 * the alpha byte and compresses everything in memory, and WriteChunk frames each part with its
 * length and a checksum taken from CrcTable.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tapward.Desktop.Rendering;

/// <summary>Writes opaque PNG files.</summary>
public static class Png
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public static void Save(Bitmap picture, string path)
    {
        const byte BitDepth = 8, TrueColour = 2;
        // Width and height fill the first eight bytes, high byte first. The last three zeros
        // choose the standard compression, the standard filter set and no interlacing.
        byte[] header = [0, 0, 0, 0, 0, 0, 0, 0, BitDepth, TrueColour, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), picture.Height);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. PackedRows(picture)]);
        WriteChunk(file, [.. "IEND"u8]);
    }

    private static byte[] PackedRows(Bitmap picture)
    {
        var packed = new MemoryStream();
        // The block must close before ToArray, since disposing the stream writes out the last
        // compressed bytes.
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 }))
        {
            // The first byte of a row names its filter: none.
            byte[] row = new byte[1 + picture.Width * 3], pixels = picture.Pixels;
            // The inner loop moves from on by a whole row: two pixels read 8 bytes and fill 6,
            // after the filter byte.
            for (var from = 0; from < pixels.Length; zlib.Write(row))
            {
                for (var to = 1; to < row.Length; to += 3, from += 4)
                {
                    (row[to], row[to + 1], row[to + 2]) = (pixels[from], pixels[from + 1], pixels[from + 2]);
                }
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, byte[] nameAndData)
    {
        var crc = uint.MaxValue;
        foreach (var next in nameAndData)
        {
            crc = CrcTable[(byte)(crc ^ next)] ^ crc >> 8;
        }

        Span<byte> number = stackalloc byte[4];
        // The length leaves out the four bytes of the name, so IEND gets 0, though the checksum
        // covers the name too.
        BinaryPrimitives.WriteInt32BigEndian(number, nameAndData.Length - 4);
        file.Write(number);
        file.Write(nameAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, ~crc);
        file.Write(number);
    }

    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
        {
            crc = (crc & 1) == 0 ? crc >> 1 : 0xEDB88320 ^ crc >> 1;
        }

        return crc;
    }
}
