using System.Security.Cryptography;
using System.Text.Json;
using Quintar.Platform.Backend;
using Quintar.Platform.Store;

namespace Quintar.Platform;

/// <summary>
/// What costs several milliseconds the first time that a process uses it: the system's cryptography, whose library is
/// found and loaded, and the reading and writing of each kind of the stand-ins' files, which the JSON serializer works
/// out once. The start does it all on another thread, so that no frame pays for it.
/// </summary>
public static class WarmUp
{
    public static bool Run()
    {
        byte[] sample = [1, 2, 3];
        HMACSHA256.HashData(sample, sample);
        SHA256.HashData(sample);
        SHA1.HashData(sample);
        RandomNumberGenerator.GetBytes(sample.Length);

        // Each kind with all that it may hold, since a kind inside another is worked out when it is first met.
        var book = new AccountBook();
        book.Open(Credential.Email("warm@up", "warm"));
        JsonFile.Warm(book);
        JsonFile.Warm(new List<Purchase?> { Purchase.Of("warm") });
        JsonFile.Warm(new List<PushMessage?> { new("warm", "warm", new() { ["warm"] = "warm" }) });
        JsonFile.Warm(new Dictionary<string, string>());
        JsonFile.Warm(new Dictionary<string, JsonElement>());
        JsonFile.Warm("name");
        return true;
    }
}
