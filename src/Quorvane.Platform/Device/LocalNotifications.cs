using Quorvane.Platform.Storage;

namespace Quorvane.Platform.Device;

/// <summary>
/// Reminders, kept across runs and shown when they fall due while the game runs.
/// One that fell due while the game was closed is dropped: the player it would call back is here.
/// </summary>
public sealed class LocalNotifications
{
    public const string FileName = "notifications.json";

    readonly DataFolder files;
    readonly INotifier notifier;
    readonly TimeProvider clock;
    readonly Diary diary;
    readonly HashSet<int> shown = [];
    bool isChanged;

    public LocalNotifications(DataFolder files, INotifier notifier, TimeProvider clock)
    {
        this.files = files;
        this.notifier = notifier;
        this.clock = clock;
        diary = files.ReadJson(FileName, StoredJson.Default.Notifications) ?? new Diary([], []);
        var now = clock.GetUtcNow();
        diary.Pending.RemoveAll(notification => notification is null || notification.FireTime < now);
    }

    public IReadOnlyDictionary<string, NotificationChannel> Channels => diary.Channels;

    /// <summary>The soonest first.</summary>
    public IReadOnlyList<ScheduledNotification> Pending => diary.Pending;

    /// <summary>Adds a channel, or renames it: a channel keeps the importance it was first given.</summary>
    public void Register(NotificationChannel channel)
    {
        var known = diary.Channels.GetValueOrDefault(channel.Id);
        diary.Channels[channel.Id] = channel with { Importance = known?.Importance ?? channel.Importance };
        isChanged = true;
    }

    /// <summary>Gives the new notification's id. A channel that is not registered counts as one of default importance.</summary>
    public int Schedule(string channelId, string title, string text, DateTime localFireTime)
    {
        var fireTime = Instant(localFireTime);
        int place = diary.Pending.FindLastIndex(other => other.FireTime <= fireTime) + 1;
        diary.Pending.Insert(place, new ScheduledNotification(++diary.LastId, channelId, title, text, fireTime));
        isChanged = true;
        return diary.LastId;
    }

    public NotificationStatus StatusOf(int id)
    {
        if (shown.Contains(id))
            return NotificationStatus.Shown;
        return diary.Pending.Exists(notification => notification.Id == id) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;
    }

    public void Cancel(int id) => isChanged |= diary.Pending.RemoveAll(notification => notification.Id == id) > 0;

    /// <summary>Takes back what waits on this channel for this moment, for a caller that kept no id, as across runs.</summary>
    public void Cancel(string channelId, DateTime localFireTime)
    {
        var fireTime = Instant(localFireTime);
        isChanged |= diary.Pending.RemoveAll(notification => notification.ChannelId == channelId && notification.FireTime == fireTime) > 0;
    }

    /// <summary>Also takes back what an earlier run showed, which only the notifier still knows of.</summary>
    public void ClearShown()
    {
        shown.Clear();
        notifier.ClearShown();
    }

    /// <summary>Called every step: shows what is due and stores what has changed.</summary>
    public void Tick()
    {
        while (diary.Pending.Count > 0 && diary.Pending[0].FireTime <= clock.GetUtcNow())
            ShowSoonest();
        Flush();
    }

    /// <summary>Hands any change to the data folder now.</summary>
    public void Flush()
    {
        if (!isChanged)
            return;
        isChanged = false;
        files.WriteJson(FileName, diary, StoredJson.Default.Notifications);
    }

    DateTimeOffset Instant(DateTime localTime)
    {
        var wallTime = DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified);
        return new DateTimeOffset(wallTime, clock.LocalTimeZone.GetUtcOffset(wallTime));
    }

    void ShowSoonest()
    {
        var due = diary.Pending[0];
        diary.Pending.RemoveAt(0);
        shown.Add(due.Id);
        isChanged = true;
        notifier.Show(due.Title, due.Text, diary.Channels.GetValueOrDefault(due.ChannelId)?.Importance ?? NotificationImportance.Default);
    }

    internal sealed record Diary(Dictionary<string, NotificationChannel> Channels, List<ScheduledNotification> Pending)
    {
        public int LastId { get; set; }
    }
}
