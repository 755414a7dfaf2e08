/*
 * Hashes the UTF-8 bytes of a text with MD5 into 32 lowercase hexadecimal digits.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brivel.Misc;

/// <summary>Digests of texts.</summary>
public static class CryptoUtil
{
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));
}
