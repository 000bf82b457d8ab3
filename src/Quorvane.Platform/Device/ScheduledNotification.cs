/*
 * Immutable request whose FireTime carries its offset, fixing one exact instant.
 */
namespace Quorvane.Platform.Device;

public sealed record ScheduledNotification(int Id, string ChannelId, string Title, string Text, DateTimeOffset FireTime);
