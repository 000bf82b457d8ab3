/*
 * Checks that a stored password survives from one store object to the next, is unreadable on disk
 * and is given up cleanly when its files are damaged. Each test works in a temporary folder of its
 * own, opened through a DataFolder that the stores share.
 */
using Quorvane.Desktop.Services;
using Quorvane.Platform.Storage;
using Quorvane.Testing;

namespace Quorvane.Desktop.Tests;

public sealed class CredentialTests : IDisposable
{
    const string Password = "córrect horse";

    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_password_is_remembered_until_deleted_with_or_without_a_keyring()
    {
        using var files = new DataFolder(folder.Path);
        // Each call builds a new store, so what is read back cannot come from the memory of the
        // object that wrote it.
        KeyringCredentials Store() => new(folder.Path, new EncryptedFileCredentials(files));

        Store().Write("account", "old");
        Store().Write("account", Password);
        Assert.Equal(Password, Store().Read("account"));

        Store().Delete("account");
        Assert.Null(Store().Read("account"));
    }

    [Fact]
    public void The_files_never_hold_the_password_and_are_the_users_alone()
    {
        // The block closes the folder before the files are examined.
        using (var files = new DataFolder(folder.Path))
            new EncryptedFileCredentials(files).Write("account", Password);

        // The search uses the plain ASCII half of the password, so the encoding of the accented
        // letter cannot hide a leak.
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.DoesNotContain("horse", File.ReadAllText(file)));
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(folder.PathOf(EncryptedFileCredentials.KeyFileName));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    [Theory]
    [InlineData(EncryptedFileCredentials.KeyFileName, 32)]
    [InlineData(EncryptedFileCredentials.KeyFileName, 3)]
    [InlineData("account.credential", 40)]
    [InlineData("account.credential", 3)]
    public void Damage_forgets_the_password_and_a_new_one_can_be_stored(string file, int length)
    {
        using var files = new DataFolder(folder.Path);
        var store = new EncryptedFileCredentials(files);
        store.Write("account", Password);

        // Replaces one of the two files behind the store's back, once at a length of 3 bytes and
        // once longer.
        files.Write(file, new byte[length]);
        Assert.Null(store.Read("account"));

        store.Write("account", "new");
        Assert.Equal("new", store.Read("account"));
    }
}
