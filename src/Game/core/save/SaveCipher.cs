using System.Security.Cryptography;
using System.Text;

namespace Tapward.Core;

/// <summary>The container of a save file: a version header, a fresh nonce, then AES-GCM tag and data.</summary>
public sealed class SaveCipher(string password)
{
    /// <summary>The setting that holds the password. When it is unset, the key file holds a generated one.</summary>
    public const string PasswordSetting = "save-password";

    public const string KeyFileName = "save.key";

    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly byte[] key = Rfc2898DeriveBytes.Pbkdf2(
        Encoding.UTF8.GetBytes(password), "Tapward save"u8, iterations: 10_000, HashAlgorithmName.SHA256, 32);

    private static ReadOnlySpan<byte> Header => "TAPW\u0001"u8;

    private static int DataStart => Header.Length + NonceSize + TagSize;

    public static SaveCipher ForThisInstallation()
    {
        if (App.Setting(PasswordSetting) is { } password)
        {
            return new(password);
        }

        var path = Path.Combine(App.DataDir, KeyFileName);
        if (!File.Exists(path))
        {
            var generated = RandomNumberGenerator.GetHexString(64, lowercase: true);
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(generated), durable: true, ownerOnly: true);
        }
        else if (!OwnerOnly.Close(path))
        {
            Log.Warning($"{KeyFileName} stays open to other users.");
        }

        return new(File.ReadAllText(path).Trim());
    }

    public byte[] Seal(ReadOnlySpan<byte> content)
    {
        var file = new byte[DataStart + content.Length];
        Header.CopyTo(file);
        RandomNumberGenerator.Fill(Nonce(file));
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(Nonce(file), content, file.AsSpan(DataStart), Tag(file), Header);
        return file;
    }

    /// <summary>Throws unless the file is, byte for byte, one that was sealed under this password.</summary>
    public byte[] Open(byte[] file)
    {
        if (file.Length < DataStart || !file.AsSpan().StartsWith(Header))
        {
            throw new InvalidDataException("The file is not a save of this version.");
        }

        var content = new byte[file.Length - DataStart];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(Nonce(file), file.AsSpan(DataStart), Tag(file), content, Header);
        return content;
    }

    private static Span<byte> Nonce(byte[] file) => file.AsSpan(Header.Length, NonceSize);

    private static Span<byte> Tag(byte[] file) => file.AsSpan(Header.Length + NonceSize, TagSize);
}
