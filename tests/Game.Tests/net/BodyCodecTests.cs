/*
 * Checks the encoding of message bodies, compression followed by AES, against fixed output of
 * other tools, by round trips, and at its limits, where damaged or oversized input has to throw.
 */
using System.Security.Cryptography;

namespace Tapward.Tests.Net;

public sealed class BodyCodecTests
{
    private const string Key = ScriptedPeer.Key;

    // Made with python's zlib.compress and "openssl enc -aes-256-cbc" under a zero IV.
    private const string Foreign = "G7EGRqkzK8vSlkaw/aS+hCBwZNpQVaCOASSyYSX4HvWiiTL2zQz2V6y3AG8spKJW";

    [Fact]
    public void Speaks_the_same_bytes_as_other_tools()
    {
        Assert.Equal("""{"name":"쿠로","cGold":"1E+20"}""", NetUtility.GetDecryptValue(Foreign, true, Key));
        // Sixteen bytes fill one AES block exactly, so padding adds a whole second block and the
        // result is 32 bytes long.
        Assert.Equal(
            "wwsPHNfZJe98xjVO5ze/KtHwo37mQmNwcpY+C0sPBfQ=",
            Convert.ToBase64String(AES256Cipher.AES_encrypt("sixteen byte txt"u8.ToArray(), Key)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(1024)]
    public void Decoding_gives_the_text_back(int repeats)
    {
        var text = string.Concat(Enumerable.Repeat("가a", repeats));

        Assert.Equal(text, NetUtility.GetDecryptValue(NetUtility.GetEncryptValue(text, Key), true, Key));
        Assert.Equal(text, NetUtility.GetDecryptValue(text, false, Key));
    }

    [Fact]
    public void A_wrong_key_or_a_stream_cut_anywhere_is_an_error()
    {
        Assert.Throws<CryptographicException>(() => NetUtility.GetDecryptValue(Foreign, true, new string('0', 32)));

        var stream = GZipUtil.compress(string.Join(' ', Enumerable.Range(0, 200)));
        // The loop starts at 0, so an empty stream counts as cut off too and must not decode to
        // empty text.
        for (var length = 0; length < stream.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => GZipUtil.decompress(stream[..length]));
        }
    }

    [Fact]
    public void Inflating_stops_at_16_MiB()
    {
        const int limit = 16 << 20;

        // Exactly 16,777,216 bytes still pass, and one more throws, so the limit itself is
        // allowed.
        Assert.Equal(limit, GZipUtil.decompress(GZipUtil.compress(new byte[limit])).Length);
        Assert.Throws<InvalidDataException>(() => GZipUtil.decompress(GZipUtil.compress(new byte[limit + 1])));
    }
}
