/*
 * Hashes passwords with PBKDF2 over SHA-512 and a fresh random salt, and checks them by deriving
 * again with the rounds and salt stored beside each hash, so hashes made with different rounds
 * still match.
 */
using System.Security.Cryptography;

namespace Salient.Server.Players;

/// <summary>Salted slow hashes, stored as "rounds:salt:hash". Each takes a processor for a while: run them in <see cref="HashLanes"/>.</summary>
public static class Passwords
{
    private const int SaltBytes = 16;
    /// <summary>
    /// Changing this makes every stored hash fail, since arrays of unequal length never compare
    /// equal.
    /// </summary>
    private const int HashBytes = 32;

    public static string Hash(string password, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, rounds))}";
    }

    /// <summary>
    /// Stored text must have the form Hash writes; a malformed one throws.
    /// </summary>
    public static bool Matches(string password, string stored)
    {
        var parts = stored.Split(':');
        var hash = Derive(password, Convert.FromBase64String(parts[1]), int.Parse(parts[0]));
        return CryptographicOperations.FixedTimeEquals(hash, Convert.FromBase64String(parts[2]));
    }

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, HashBytes);
}
