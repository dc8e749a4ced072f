using System.Security.Cryptography;
using System.Text;

namespace Quintar.Platform;

static class Tokens
{
    /// <summary>Not drawn from <see cref="Rng"/>: two installations with one seed must not share keys or ids.</summary>
    public static string New() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string Digest(string salt, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(salt), Encoding.UTF8.GetBytes(text)));
}
