using System.Security.Cryptography;

namespace Quintar.Platform;

/// <summary>
/// The system's cryptography costs several milliseconds the first time each kind is used in a process, as its library
/// is found and loaded; the start warms it on another thread, so that no frame pays for it.
/// </summary>
public static class Cryptography
{
    public static bool Warm()
    {
        byte[] sample = [1, 2, 3];
        HMACSHA256.HashData(sample, sample);
        SHA256.HashData(sample);
        SHA1.HashData(sample);
        RandomNumberGenerator.GetBytes(sample.Length);
        return true;
    }
}
