using System.Security.Cryptography;

namespace Salient.Server.Players;

/// <summary>Salted slow hashes, stored as "rounds:salt:hash".</summary>
public static class Passwords
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    // A crowd logging in must leave processors free for the battles that are running.
    private static readonly SemaphoreSlim Workers = new(Math.Max(1, Environment.ProcessorCount / 2));

    public static async Task<string> HashAsync(string password, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(await DeriveAsync(password, salt, rounds))}";
    }

    public static async Task<bool> MatchesAsync(string password, string stored)
    {
        var parts = stored.Split(':');
        var hash = await DeriveAsync(password, Convert.FromBase64String(parts[1]), int.Parse(parts[0]));
        return CryptographicOperations.FixedTimeEquals(hash, Convert.FromBase64String(parts[2]));
    }

    private static async Task<byte[]> DeriveAsync(string password, byte[] salt, int rounds)
    {
        await Workers.WaitAsync();
        try
        {
            return Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, HashBytes);
        }
        finally
        {
            Workers.Release();
        }
    }
}
