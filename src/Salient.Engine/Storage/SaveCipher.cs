using System.Security.Cryptography;

namespace Salient.Engine.Storage;

/// <summary>AES-GCM under a key drawn from a password. A file is salt, nonce, tag and cipher text, so any damage shows.</summary>
public static class SaveCipher
{
    private const int SaltSize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = SaltSize + NonceSize + TagSize;
    private const int KeySize = 32;

    // Saves happen inside a frame, and the password lies on the same disk: a slow derivation would cost much and protect nothing.
    private const int Iterations = 200;

    public static byte[] Encrypt(ReadOnlySpan<byte> plain, string password)
    {
        var file = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(file.AsSpan(0, SaltSize + NonceSize));
        using var aes = Open(file, password);
        aes.Encrypt(Nonce(file), plain, file.AsSpan(HeaderSize), Tag(file));
        return file;
    }

    public static byte[] Decrypt(byte[] file, string password)
    {
        if (file.Length < HeaderSize)
        {
            throw new CryptographicException("The file is cut short.");
        }

        var plain = new byte[file.Length - HeaderSize];
        using var aes = Open(file, password);
        aes.Decrypt(Nonce(file), file.AsSpan(HeaderSize), Tag(file), plain);
        return plain;
    }

    private static AesGcm Open(byte[] file, string password) =>
        new(Rfc2898DeriveBytes.Pbkdf2(password, file.AsSpan(0, SaltSize), Iterations, HashAlgorithmName.SHA256, KeySize), TagSize);

    private static Span<byte> Nonce(byte[] file) => file.AsSpan(SaltSize, NonceSize);

    private static Span<byte> Tag(byte[] file) => file.AsSpan(SaltSize + NonceSize, TagSize);
}
