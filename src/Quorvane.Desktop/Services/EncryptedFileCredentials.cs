/*
 * Keeps each secret in its own file as a 12-byte nonce, a 16-byte tag and then the AES-GCM
 * ciphertext, all under one key file shared by the entries. Write creates that key when no usable
 * one is stored, while Read never does and returns null instead.
 */
using System.Security.Cryptography;
using System.Text;
using Quorvane.Platform.Device;
using Quorvane.Platform.Storage;

namespace Quorvane.Desktop.Services;

/// <summary>Secrets in files, encrypted under a random key. Like every file in the data folder, the key is the user's alone.</summary>
public sealed class EncryptedFileCredentials(DataFolder files) : ICredentialStore
{
    public const string KeyFileName = "credentials.key";

    const int KeyBytes = 32;
    const int NonceBytes = 12;
    const int TagBytes = 16;
    const int HeaderBytes = NonceBytes + TagBytes;

    public string? Read(string entry)
    {
        try
        {
            // Exactly 28 bytes is valid and holds an empty secret; anything shorter cannot contain
            // the header.
            if (files.Read(FileOf(entry)) is not { Length: >= HeaderBytes } stored || StoredKey() is not { } key)
                return null;

            var secret = new byte[stored.Length - HeaderBytes];
            using var cipher = new AesGcm(key, TagBytes);
            // Decrypt checks the tag first, so altered data or a different key throws and ends as
            // a warning and null.
            cipher.Decrypt(stored.AsSpan(0, NonceBytes), stored.AsSpan(HeaderBytes), stored.AsSpan(NonceBytes, TagBytes), secret);
            return Encoding.UTF8.GetString(secret);
        }
        catch (Exception failure) when (failure is CryptographicException or InvalidDataException)
        {
            Log.Warning($"The stored credential \"{entry}\" cannot be read: {failure.Message}");
            return null;
        }
    }

    public void Write(string entry, string secret)
    {
        byte[] plain = Encoding.UTF8.GetBytes(secret);
        var stored = new byte[HeaderBytes + plain.Length];
        // GCM must not use a nonce twice under one key, so every write draws a new one.
        RandomNumberGenerator.Fill(stored.AsSpan(0, NonceBytes));
        using var cipher = new AesGcm(StoredKey() ?? NewKey(), TagBytes);
        cipher.Encrypt(stored.AsSpan(0, NonceBytes), plain, stored.AsSpan(HeaderBytes), stored.AsSpan(NonceBytes, TagBytes));
        files.Write(FileOf(entry), stored);
    }

    public void Delete(string entry) => files.Delete(FileOf(entry));

    /// <summary>
    /// Escaping keeps an entry to a single file name: "a/b" becomes "a%2Fb.credential".
    /// </summary>
    static string FileOf(string entry) => $"{Uri.EscapeDataString(entry)}.credential";

    byte[]? StoredKey()
    {
        try
        {
            // A key of another length counts as missing, so the next Write replaces it.
            return files.Read(KeyFileName) is { Length: KeyBytes } key ? key : null;
        }
        catch (InvalidDataException)
        {
            files.SetAside(KeyFileName);
            return null;
        }
    }

    byte[] NewKey()
    {
        // Secrets stored under an earlier key no longer decrypt once this one is written.
        byte[] key = RandomNumberGenerator.GetBytes(KeyBytes);
        files.Write(KeyFileName, key);
        return key;
    }
}
