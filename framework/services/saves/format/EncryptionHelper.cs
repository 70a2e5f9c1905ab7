using System.Security.Cryptography;

namespace Corvane.Saves.Encryption;

/// <summary>AES-CBC with PKCS#7 padding, the random initialisation vector standing in the clear before the ciphertext.</summary>
public static class EncryptionHelper
{
    private const int BlockBytes = 16;

    public static byte[] GenerateKey(byte[] keyData, byte[] saltData, int sizeBytes) =>
        Rfc2898DeriveBytes.Pbkdf2(keyData, saltData, iterations: 1000, HashAlgorithmName.SHA1, sizeBytes);

    public static byte[] Encrypt(byte[] key, byte[] plain)
    {
        using var aes = CreateCipher(key);
        var vector = RandomNumberGenerator.GetBytes(BlockBytes);
        return [.. vector, .. aes.EncryptCbc(plain, vector)];
    }

    public static byte[] Decrypt(byte[] key, byte[] raw)
    {
        using var aes = CreateCipher(key);
        return aes.DecryptCbc(raw.AsSpan(BlockBytes), raw.AsSpan(0, BlockBytes));
    }

    private static Aes CreateCipher(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
