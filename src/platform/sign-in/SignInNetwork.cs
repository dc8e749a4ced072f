using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quintar.Platform.SignIn;

/// <summary>
/// The social networks' own side of the sign-in stand-ins. Each sign-in is handed a token of its own, which says who
/// signed in, with whom and until when; a service of this machine checks a token here, as a real one checks a network's
/// token with the network, and learns whose it is. Only the network's key, kept where this machine's user alone can
/// read it, makes a token that passes: a player's id alone makes none.
/// </summary>
public static class SignInNetwork
{
    public const string KeyFile = "sign-in-network.key";
    const int KeyBytes = 32;
    const int NonceBytes = 8;
    const char Separator = '.';
    const string ExpiryFormat = "yyyyMMddHHmmss";

    /// <summary>A token holds this long after its sign-in; a launch signs the remembered player in afresh.</summary>
    public static readonly TimeSpan TokenLife = TimeSpan.FromDays(30);

    static readonly Lock opening = new();
    static (string Folder, byte[] Key)? opened;

    /// <summary>Where the network keeps its key: one place for every installation and service of this user's.</summary>
    public static string Folder { get; set; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "WardenTowers-network"
        );

    /// <summary>A new token for a sign-in of the player with the provider.</summary>
    public static string Issue(Provider provider, string userId)
    {
        string expiry = (Clock.UtcNow + TokenLife).ToString(ExpiryFormat, CultureInfo.InvariantCulture);
        string nonce = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(NonceBytes));
        string claim = string.Join(Separator, userId, expiry, nonce);
        return claim + Separator + Seal(provider, claim);
    }

    /// <summary>The player whose sign-in with the provider was handed the token; nothing for a token it never issued or one run out.</summary>
    public static string? Whose(Provider provider, string token)
    {
        string[] parts = token.Split(Separator);
        if (parts.Length != 4 || parts[0].Length == 0)
            return null;

        string claim = string.Join(Separator, parts[..3]);
        bool sealedHere = CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Seal(provider, claim)),
            Encoding.ASCII.GetBytes(parts[3])
        );
        bool current =
            DateTime.TryParseExact(
                parts[1],
                ExpiryFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
                out var expiry
            )
            && expiry > Clock.UtcNow;
        return sealedHere && current ? parts[0] : null;
    }

    public static bool Vouches(Provider provider, string userId, string token) =>
        userId.Length > 0 && Whose(provider, token) == userId;

    static string Seal(Provider provider, string claim) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Key(), Encoding.UTF8.GetBytes($"{provider}{Separator}{claim}")));

    /// <summary>The key of the folder, made at its first use; two processes that make one at once end with the same.</summary>
    static byte[] Key()
    {
        lock (opening)
        {
            if (opened is { } known && known.Folder == Folder)
                return known.Key;

            OwnerOnly.MakeFolder(Folder);
            string path = Path.Combine(Folder, KeyFile);
            if (!File.Exists(path))
                Make(path);
            byte[] key = Convert.FromHexString(File.ReadAllText(path).Trim());
            opened = (Folder, key);
            return key;
        }
    }

    static void Make(string path)
    {
        string staged = $"{path}.{Environment.ProcessId}.tmp";
        using (var file = new FileStream(staged, OwnerOnly.NewFile()))
            file.Write(Encoding.ASCII.GetBytes(Convert.ToHexString(RandomNumberGenerator.GetBytes(KeyBytes))));
        try
        {
            File.Move(staged, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(staged);
        }
    }
}
