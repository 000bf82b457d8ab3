/*
 * Plays all six device services with one object, which Services passes in every role. The
 * program's calls arrive through explicit interface methods, so a test that holds a FakeDevice
 * sees only the public properties. Through those it prepares answers, such as LinkAnswer or Model,
 * and reads what was asked.
 */
using Quorvane.Platform.Device;

namespace Quorvane.Testing;

/// <summary>Stands in for every service of the operating system, and records what it was asked.</summary>
public sealed class FakeDevice : ICredentialStore, INotifier, ILinkOpener, IShareSheet, IDeviceInfo, IStoreReview
{
    public DeviceServices Services => new(this, this, this, this, this, this);

    public Dictionary<string, string> Secrets { get; } = [];

    /// <summary>The notifications that are displayed now.</summary>
    public List<(string Title, string Text, NotificationImportance Importance)> Notifications { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether a program takes a link, and when that is known.</summary>
    public Func<string, Task<bool>> LinkAnswer { get; set; } = _ => Task.FromResult(true);

    public List<SharedPicture> SharedPictures { get; } = [];

    public int ReviewRequests { get; private set; }

    public string Model { get; set; } = "Test machine";

    public string OperatingSystem { get; set; } = "Test system";

    public float Dpi { get; set; } = 96;

    public string Language { get; set; } = "en";

    public string Country { get; set; } = "US";

    /// <summary>
    /// An entry that was never written gives null, not an exception.
    /// </summary>
    string? ICredentialStore.Read(string entry) => Secrets.GetValueOrDefault(entry);

    void ICredentialStore.Write(string entry, string secret) => Secrets[entry] = secret;

    void ICredentialStore.Delete(string entry) => Secrets.Remove(entry);

    void INotifier.Show(string title, string text, NotificationImportance importance) => Notifications.Add((title, text, importance));

    /// <summary>
    /// Empties the list itself, so Notifications is no history, unlike OpenedLinks and
    /// SharedPictures, which only grow here.
    /// </summary>
    void INotifier.ClearShown() => Notifications.Clear();

    Task<bool> ILinkOpener.Open(string link)
    {
        // Noted before the answer is asked for, so a link that is refused is recorded too.
        OpenedLinks.Add(link);
        return LinkAnswer(link);
    }

    ShareOutcome IShareSheet.Share(SharedPicture picture)
    {
        SharedPictures.Add(picture);
        // Reports success each time, with Model as it stands at the call.
        return new ShareOutcome(true, Model);
    }

    void IStoreReview.Request() => ReviewRequests++;
}
