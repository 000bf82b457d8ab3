/*
 * Immutable description of a channel; two with equal fields compare equal.
 */
namespace Quorvane.Platform.Device;

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
