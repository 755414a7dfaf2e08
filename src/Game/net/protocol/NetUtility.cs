namespace Brivel.Network;

/// <summary>The encoding of server bodies and cloud saves: zlib, then AES under the game key, then Base64.</summary>
public static partial class NetUtility
{
    public static string GetEncryptValue(string value, string key) =>
        Convert.ToBase64String(AES256Cipher.AES_encrypt(GZipUtil.compress(value), key));

    /// <summary>Throws the error of whichever layer finds the data damaged.</summary>
    public static string GetDecryptValue(string receivedData, bool isEncrypted, string secretKey) => isEncrypted
        ? GZipUtil.decompressToString(AES256Cipher.AES_decrypt(Convert.FromBase64String(receivedData), secretKey))
        : receivedData;

    /// <summary>The content before it is read as text, for a reader that takes no damaged text.</summary>
    public static byte[] GetDecryptBytes(string receivedData, string secretKey) =>
        GZipUtil.decompress(AES256Cipher.AES_decrypt(Convert.FromBase64String(receivedData), secretKey));
}
