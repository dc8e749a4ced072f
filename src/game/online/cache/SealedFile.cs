using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quintar.Game.Online.Cache;

/// <summary>A record kept as encrypted JSON in the save folder, under a password.</summary>
public sealed class SealedFile(string password)
{
    const int SaltBytes = 16;
    const int NonceBytes = 12;
    const int TagBytes = 16;
    const int KeyBytes = 32;
    const int Rounds = 100_000;

    static readonly JsonSerializerOptions form = new() { TypeInfoResolver = OnlineJson.Default };

    public byte[] Seal<T>(T record)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        byte[] nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        byte[] plain = JsonSerializer.SerializeToUtf8Bytes(record, form.FormOf<T>());
        byte[] cipher = new byte[plain.Length];
        byte[] tag = new byte[TagBytes];
        using (var aes = new AesGcm(KeyOf(salt), TagBytes))
            aes.Encrypt(nonce, plain, cipher, tag);
        return [.. salt, .. nonce, .. tag, .. cipher];
    }

    /// <summary>Nothing when the bytes were not sealed with this password, or were damaged.</summary>
    public T? Open<T>(byte[] sealedBytes)
        where T : class
    {
        if (sealedBytes.Length < SaltBytes + NonceBytes + TagBytes)
            return null;

        var bytes = sealedBytes.AsSpan();
        byte[] plain = new byte[bytes.Length - SaltBytes - NonceBytes - TagBytes];
        try
        {
            using var aes = new AesGcm(KeyOf(bytes[..SaltBytes].ToArray()), TagBytes);
            aes.Decrypt(
                bytes.Slice(SaltBytes, NonceBytes),
                bytes[(SaltBytes + NonceBytes + TagBytes)..],
                bytes.Slice(SaltBytes + NonceBytes, TagBytes),
                plain
            );
            return JsonSerializer.Deserialize(plain, form.FormOf<T>());
        }
        catch (Exception exception) when (exception is CryptographicException or JsonException)
        {
            return null;
        }
    }

    byte[] KeyOf(byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Rounds, HashAlgorithmName.SHA256, KeyBytes);
}
