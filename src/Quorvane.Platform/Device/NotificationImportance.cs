/*
 * Both numbers equal Android's importance constants, and zero names no member.
 */
namespace Quorvane.Platform.Device;

public enum NotificationImportance
{
    Default = 3,
    High = 4,
}
