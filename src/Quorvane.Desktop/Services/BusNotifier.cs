using System.Text;
using Quorvane.Platform.Device;
using Quorvane.Platform.Storage;
using Tmds.DBus.Protocol;

namespace Quorvane.Desktop.Services;

/// <summary>
/// Notifications through the session bus of a Linux desktop. Requests run in order, off the main thread.
/// The ids of those shown are kept in the data folder, so that the next run can take back what this one leaves on screen.
/// </summary>
public sealed class BusNotifier(DataFolder files) : INotifier, IDisposable
{
    public const string ShownFileName = "shown-notifications.txt";

    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";
    const uint ReplacesNone = 0;
    const int DefaultTimeout = -1;
    const int LongTimeoutMilliseconds = 15_000;

    readonly List<uint> shown = ReadShown(files);
    DBusConnection? bus;
    Task requests = Task.CompletedTask;

    public void Show(string title, string text, NotificationImportance importance) => Enqueue(() => Send(async connection =>
    {
        var request = NotifyRequest(connection, title, text, importance);
        shown.Add(await connection.CallMethodAsync(request, (reply, _) => reply.GetBodyReader().ReadUInt32()));
        KeepShown();
    }));

    // Each reminder that is scheduled asks for this: with nothing shown, the bus is left alone.
    public void ClearShown() => Enqueue(() => shown.Count == 0 ? Task.CompletedTask : Send(connection =>
    {
        foreach (uint id in shown)
            connection.TrySendMessage(CloseRequest(connection, id));
        shown.Clear();
        KeepShown();
        return Task.CompletedTask;
    }));

    public void Dispose() => bus?.Dispose();

    static List<uint> ReadShown(DataFolder files)
    {
        try
        {
            var lines = Encoding.UTF8.GetString(files.Read(ShownFileName) ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return [.. lines.Select(line => uint.TryParse(line, out var id) ? id : 0).Where(id => id != 0)];
        }
        catch (InvalidDataException failure)
        {
            Log.Warning(failure.Message);
            return [];
        }
    }

    void KeepShown() => files.Write(ShownFileName, Encoding.UTF8.GetBytes(string.Join('\n', shown)));

    static MessageBuffer NotifyRequest(DBusConnection connection, string title, string text, NotificationImportance importance)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Quorvane");
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString("applications-games");
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(importance == NotificationImportance.High ? LongTimeoutMilliseconds : DefaultTimeout);
        return writer.CreateMessage();
    }

    static MessageBuffer CloseRequest(DBusConnection connection, uint id)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u", MessageFlags.NoReplyExpected);
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    void Enqueue(Func<Task> work)
    {
        var earlier = requests;
        requests = Task.Run(async () =>
        {
            await earlier;
            await work();
        });
    }

    async Task Send(Func<DBusConnection, Task> request)
    {
        try
        {
            if (bus is null)
            {
                bus = new DBusConnection(DBusAddress.Session ?? throw new IOException("There is no session bus."));
                await bus.ConnectAsync();
            }

            await request(bus);
        }
        catch (Exception failure)
        {
            // A missed notification is never worth more than a line in the log; the next one connects afresh.
            Log.Warning($"The desktop's notification service did not answer: {failure.Message}");
            bus?.Dispose();
            bus = null;
        }
    }
}
