/*
 * Unknown comes first, so it is zero and the default value.
 */
namespace Quorvane.Platform.Device;

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Shown,
}
