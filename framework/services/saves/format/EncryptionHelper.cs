using System.Security.Cryptography;

namespace Corvane.Saves.Encryption;

/// <summary>AES-CBC with PKCS#7 padding, the random initialisation vector standing in the clear before the ciphertext.</summary>
public static class EncryptionHelper
{
    private const int BlockBytes = 16;

    public static byte[] GenerateKey(byte[] keyData, byte[] saltData, int sizeBytes) =>
        Rfc2898DeriveBytes.Pbkdf2(keyData, saltData, iterations: 1000, HashAlgorithmName.SHA1, sizeBytes);

    /// <summary>Writes a new vector, and gives the stream that enciphers behind it.</summary>
    public static CryptoStream Encryptor(byte[] key, Stream stream, int keySize)
    {
        using var aes = CreateCipher(keySize);
        var vector = RandomNumberGenerator.GetBytes(BlockBytes);
        stream.Write(vector);
        return new(stream, aes.CreateEncryptor(key, vector), CryptoStreamMode.Write);
    }

    /// <summary>Reads the vector, and gives the stream that deciphers the rest; without padding, the padding is left in place.</summary>
    public static CryptoStream Decryptor(byte[] key, Stream stream, int keySize, PaddingMode padding = PaddingMode.PKCS7)
    {
        using var aes = CreateCipher(keySize);
        aes.Padding = padding;
        var vector = new byte[BlockBytes];
        stream.ReadExactly(vector);
        return new(stream, aes.CreateDecryptor(key, vector), CryptoStreamMode.Read);
    }

    private static Aes CreateCipher(int keySize)
    {
        var aes = Aes.Create();
        aes.KeySize = keySize;
        return aes;
    }
}
