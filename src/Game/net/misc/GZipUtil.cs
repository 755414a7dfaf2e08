using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Brivel.Misc;

/// <summary>Compresses to and from zlib streams (not gzip files, despite the name).</summary>
public static class GZipUtil
{
    public const int WORK_BUF_SIZE = 2048;

    /// <summary>A few kilobytes from the network could otherwise inflate until memory runs out.</summary>
    public const int MaxInflatedSize = 16 * 1024 * 1024;

    private static ReadOnlySpan<byte> EmptyStream => [0x78, 0x9c, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];

    public static byte[] compress(string source) => compress(Encoding.UTF8.GetBytes(source));

    public static byte[] compress(byte[] source)
    {
        var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(source);
        }

        // ZLibStream may write nothing at all for no input.
        return output.Length > 0 ? output.ToArray() : EmptyStream.ToArray();
    }

    /// <exception cref="InvalidDataException">The stream is damaged, cut short or too large.</exception>
    public static byte[] decompress(byte[] source)
    {
        using var zlib = new ZLibStream(new MemoryStream(source), CompressionMode.Decompress);
        var output = new MemoryStream();
        var chunk = new byte[WORK_BUF_SIZE];
        while (zlib.Read(chunk) is > 0 and var count)
        {
            if (output.Length + count > MaxInflatedSize)
            {
                throw new InvalidDataException("The compressed data is too large.");
            }

            output.Write(chunk, 0, count);
        }

        // ZLibStream ends quietly where its input does; only a whole stream ends in the checksum of its content.
        var content = output.ToArray();
        var isWhole = source.Length >= EmptyStream.Length
            && BinaryPrimitives.ReadUInt32BigEndian(source.AsSpan(^4)) == Adler32(content);
        return isWhole ? content : throw new InvalidDataException("The compressed data is cut short.");
    }

    public static string decompressToString(byte[] source) => Encoding.UTF8.GetString(decompress(source));

    private static uint Adler32(byte[] content)
    {
        const uint modulus = 65521;
        uint low = 1, high = 0;
        foreach (var value in content)
        {
            low = (low + value) % modulus;
            high = (high + low) % modulus;
        }

        return (high << 16) | low;
    }
}
