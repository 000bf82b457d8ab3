namespace Quorvane.Platform.Device;

/// <summary>Keeps secrets, by the name of their entry, where other users cannot read them.</summary>
public interface ICredentialStore
{
    string? Read(string entry);

    void Write(string entry, string secret);

    void Delete(string entry);
}
