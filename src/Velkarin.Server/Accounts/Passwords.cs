using System.Security.Cryptography;

namespace Velkarin.Server;

/// <summary>Salted hashes, written as rounds, salt and hash joined by colons.</summary>
static class Passwords
{
    // Passwords are made by the client from a random id, not chosen by people, so a short stretch is enough.
    const int Rounds = 10_000;

    public static string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{Rounds}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt, Rounds))}";
    }

    public static bool Match(string password, string stored) =>
        stored.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(rounds)),
            Convert.FromHexString(hash)
        );

    static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA256, 32);
}
