using System.Security.Cryptography;
using System.Text;

namespace Tidewick.Game;

/// <summary>Keeps each secret in a file that only its owner can read, sealed by AES-GCM under a key drawn on this device.</summary>
public sealed class EncryptedFiles(IFiles files) : ICredentialStore
{
    public const string Folder = "credentials/";

    const string DeviceKeyFile = Folder + "device.key";

    // A file is the nonce, the tag and the cipher text, in that order.
    const int KeyBytes = 32, NonceBytes = 12, TagBytes = 16, HeaderBytes = NonceBytes + TagBytes;

    public string? Read(string key)
    {
        try
        {
            if (files.Read(Folder + key) is not { Length: >= HeaderBytes } file || DeviceKey() is not { } deviceKey) return null;
            var plain = new byte[file.Length - HeaderBytes];
            using var cipher = new AesGcm(deviceKey, TagBytes);
            cipher.Decrypt(Nonce(file), file.AsSpan(HeaderBytes..), Tag(file), plain, Encoding.UTF8.GetBytes(key));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is IOException or CryptographicException)
        {
            Log.Warning($"The credential {key} cannot be read: {error.Message}");
            return null;
        }
    }

    public bool TryWrite(string key, string secret)
    {
        try
        {
            var plain = Encoding.UTF8.GetBytes(secret);
            var file = new byte[HeaderBytes + plain.Length];
            RandomNumberGenerator.Fill(Nonce(file));
            using var cipher = new AesGcm(DeviceKey() ?? NewDeviceKey(), TagBytes);
            cipher.Encrypt(Nonce(file), plain, file.AsSpan(HeaderBytes..), Tag(file), Encoding.UTF8.GetBytes(key));
            files.Write(Folder + key, file, ownerOnly: true);
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"The credential {key} was not stored: {error.Message}");
            return false;
        }
    }

    static Span<byte> Nonce(byte[] file) => file.AsSpan(..NonceBytes);

    static Span<byte> Tag(byte[] file) => file.AsSpan(NonceBytes..HeaderBytes);

    byte[]? DeviceKey() => files.Read(DeviceKeyFile) is { Length: KeyBytes } key ? key : null;

    // Not from the dice, whose rolls follow from a seed.
    byte[] NewDeviceKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        files.Write(DeviceKeyFile, key, ownerOnly: true);
        return key;
    }
}
