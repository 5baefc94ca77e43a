/*
 * Seals each secret into a box of nonce, ciphertext and tag, stored as Base64 in one key-value
 * file, with the encryption key in another. Set and Get must agree on that layout and on the
 * entry's name, which is authenticated along with the data. OpenCipher creates the encryption key
 * when it is first needed.
 */
using System.Security.Cryptography;
using System.Text;

namespace Platform;

/// <summary>Secrets sealed with AES-GCM under a key of this installation, in files that only their owner can read.</summary>
public sealed class SecretStore : ISecretStore
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly KeyValueStore keys;
    private readonly KeyValueStore secrets;

    public SecretStore(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        keys = new KeyValueStore(Path.Combine(folder, "key.json"), ownerOnly: true);
        secrets = new KeyValueStore(Path.Combine(folder, "secrets.json"), ownerOnly: true);
    }

    public string Get(string key)
    {
        var box = FromBase64(secrets.GetString(key)).AsSpan();
        // An absent entry and invalid Base64 both decode to no bytes and end here, before a key is
        // created. An empty secret still fills 28 bytes and passes.
        if (box.Length < NonceSize + TagSize)
        {
            return "";
        }

        var plain = new byte[box.Length - NonceSize - TagSize];
        try
        {
            using var cipher = OpenCipher();
            // The entry's name must match the one given to Set, so a box copied under another name
            // fails to decrypt.
            cipher.Decrypt(box[..NonceSize], box[NonceSize..^TagSize], box[^TagSize..], plain, Encoding.UTF8.GetBytes(key));
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            Log.Warning($"The protected entry \"{key}\" cannot be read and counts as absent");
            return "";
        }
    }

    public void Set(string key, string value)
    {
        var plain = Encoding.UTF8.GetBytes(value);
        var box = new byte[NonceSize + plain.Length + TagSize].AsSpan();
        // GCM must not reuse a nonce under one key, so each call draws a new one, and saving the
        // same value twice gives different boxes.
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = OpenCipher();
        cipher.Encrypt(box[..NonceSize], plain, box[NonceSize..^TagSize], box[^TagSize..], Encoding.UTF8.GetBytes(key));
        secrets.SetString(key, Convert.ToBase64String(box));
    }

    private static byte[] FromBase64(string text)
    {
        // Base64 decodes to fewer bytes than it has characters, so this buffer is large enough.
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : [];
    }

    private AesGcm OpenCipher()
    {
        var key = FromBase64(keys.GetString("key"));
        // A missing, undecodable or wrongly sized key is replaced. Boxes sealed under the earlier
        // key then fail to decrypt, and Get reports them as absent.
        if (key.Length != KeySize)
        {
            key = RandomNumberGenerator.GetBytes(KeySize);
            keys.SetString("key", Convert.ToBase64String(key));
        }

        return new AesGcm(key, TagSize);
    }
}
