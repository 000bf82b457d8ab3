using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;
using Quorvane.Platform.Device;

namespace Quorvane.Desktop.Services;

/// <summary>Secrets in the system's keyring, or in <paramref name="fallback"/> while there is none that works.</summary>
public sealed class KeyringCredentials(string dataFolder, ICredentialStore fallback) : ICredentialStore
{
    const string Service = "org.quorvane.game";

    // The fallback is asked first: it only holds an entry when the keyring missed the latest write.
    public string? Read(string entry)
    {
        string? secret = fallback.Read(entry);
        if (secret is null)
            TryKeyring(entry, keyring => secret = keyring.ReadData() is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : null);
        return secret;
    }

    public void Write(string entry, string secret)
    {
        if (TryKeyring(entry, keyring => keyring.WriteData(Encoding.UTF8.GetBytes(secret))))
            fallback.Delete(entry);
        else
            fallback.Write(entry, secret);
    }

    public void Delete(string entry)
    {
        fallback.Delete(entry);
        TryKeyring(entry, keyring => keyring.Clear());
    }

    bool TryKeyring(string entry, Action<Storage> use)
    {
        try
        {
            var keyring = Storage.Create(PlaceOf(entry));
            keyring.VerifyPersistence();
            use(keyring);
            return true;
        }
        catch (Exception failure)
        {
            // Each system's keyring fails with exceptions of its own.
            Log.Info($"The system's keyring is not available ({failure.GetType().Name}); credentials are kept in an encrypted file.");
            return false;
        }
    }

    // The folder is part of the name, so that two data folders can each remember an account.
    StorageCreationProperties PlaceOf(string entry) =>
        new StorageCreationPropertiesBuilder($"{Uri.EscapeDataString(entry)}.keyring", dataFolder)
            .WithMacKeyChain(Service, Path.Combine(dataFolder, entry))
            .WithLinuxKeyring(
                Service, MsalCacheHelper.LinuxKeyRingDefaultCollection, "Quorvane", new("entry", entry), new("folder", dataFolder))
            .Build();
}
