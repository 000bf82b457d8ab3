/*
 * Grades log messages by severity for the listeners of Log.Written.
 */
namespace Quorvane.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
