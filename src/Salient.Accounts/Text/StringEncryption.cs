using System.Security.Cryptography;
using System.Text;

namespace Salient.Accounts;

/// <summary>The cipher of the shipped content files: Base64 of DES-CBC over UTF-16. It deters casual edits and is no secret.</summary>
public static class StringEncryption
{
    /// <summary>Four characters, taken from the launch settings before the first file is read.</summary>
    public static string Key { get; set; } = "";

    public static string Encrypt(string text) => Encrypt(text, Key);

    public static string Decrypt(string text) => Decrypt(text, Key);

    public static string Encrypt(string text, string key)
    {
        using var cipher = CreateCipher(key);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.Unicode.GetBytes(text), cipher.Key));
    }

    /// <summary>Throws when the text is empty, not Base64 or not enciphered with this key.</summary>
    public static string Decrypt(string text, string key)
    {
        var bytes = Convert.FromBase64String(text);
        if (bytes.Length == 0)
        {
            throw new CryptographicException("There is no cipher text.");
        }

        using var cipher = CreateCipher(key);
        return Encoding.Unicode.GetString(cipher.DecryptCbc(bytes, cipher.Key));
    }

    private static DES CreateCipher(string key)
    {
        if (key.Length != 4)
        {
            throw new CryptographicException("The table key setting must have four characters.");
        }

        var cipher = DES.Create();
        cipher.Key = Encoding.Unicode.GetBytes(key);
        return cipher;
    }
}
