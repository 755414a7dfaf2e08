using System.Security.Cryptography;
using System.Text;

namespace Brivel.Misc;

/// <summary>The cipher that the server speaks: AES-CBC with a zero IV, keyed by the bytes of the key text.</summary>
public static class AES256Cipher
{
    private static readonly byte[] ZeroIv = new byte[16];

    public static byte[] AES_encrypt(byte[] source, string key)
    {
        using var aes = Create(key);
        return aes.EncryptCbc(source, ZeroIv, PaddingMode.PKCS7);
    }

    public static byte[] AES_decrypt(byte[] Input, string key)
    {
        using var aes = Create(key);
        return aes.DecryptCbc(Input, ZeroIv, PaddingMode.PKCS7);
    }

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
