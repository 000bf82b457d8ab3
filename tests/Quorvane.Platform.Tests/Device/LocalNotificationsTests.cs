/*
 * Checks that notifications are shown when due, can be cancelled and survive a restart.
 * LocalNotifications stores its state in a data folder and reads the time from a manual clock, so
 * a test moves the clock and calls Tick to let due ones reach the device. A restart is a second
 * instance over the same files, device and clock.
 */
using Quorvane.Platform.Device;
using Quorvane.Platform.Storage;
using Quorvane.Testing;

namespace Quorvane.Platform.Tests.Device;

public sealed class LocalNotificationsTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly ManualClock clock = new();
    readonly FakeDevice device = new();
    readonly DataFolder files;
    LocalNotifications notifications;

    public LocalNotificationsTests()
    {
        files = new DataFolder(folder.Path, durable: false);
        notifications = new LocalNotifications(files, device, clock);
    }

    public void Dispose()
    {
        // The data folder lies inside the temporary one, so it is closed first.
        files.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Each_is_shown_once_when_due_unless_cancelled()
    {
        int late = Schedule("late", hours: 3);
        int soon = Schedule("soon", hours: 1);
        int cancelled = Schedule("cancelled", hours: 1);
        notifications.Cancel(cancelled);

        // Two separate hours: the second tick must not show "soon" again, and "late", due at hour
        // three, still waits.
        Play(hours: 1);
        Play(hours: 1);

        Assert.Equal("soon", Assert.Single(device.Notifications).Title);
        Assert.Equal(
            [NotificationStatus.Scheduled, NotificationStatus.Shown, NotificationStatus.Unknown],
            new[] { late, soon, cancelled }.Select(notifications.StatusOf));

        notifications.ClearShown();
        Assert.Empty(device.Notifications);
    }

    [Fact]
    public void A_restart_keeps_channels_and_what_is_to_come_but_drops_what_was_missed()
    {
        notifications.Register(new NotificationChannel("kitchen", "Old name", "", NotificationImportance.High));
        notifications.Register(new NotificationChannel("kitchen", "New name", "", NotificationImportance.Default));
        int[] ids = [Schedule("missed", hours: 1), Schedule("kept", hours: 3)];
        notifications.Tick();

        // At hour two "missed" is overdue and "kept" has an hour to go, so only "kept" may appear
        // after the next hour.
        clock.Now += TimeSpan.FromHours(2);
        notifications = new LocalNotifications(files, device, clock);
        Play(hours: 1);

        // Registering a channel again renames it but keeps its first importance, also across the
        // restart.
        Assert.Equal(("kept", "text", NotificationImportance.High), Assert.Single(device.Notifications));
        Assert.Equal("New name", notifications.Channels["kitchen"].Name);
        // Numbering may not begin anew after a restart, or an old id could refer to a new
        // notification.
        Assert.DoesNotContain(Schedule("new", hours: 1), ids);
    }

    int Schedule(string title, int hours) => notifications.Schedule("kitchen", title, "text", clock.Now.AddHours(hours));

    void Play(int hours)
    {
        clock.Now += TimeSpan.FromHours(hours);
        notifications.Tick();
    }
}
