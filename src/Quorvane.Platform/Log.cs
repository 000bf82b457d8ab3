namespace Quorvane.Platform;

/// <summary>The debug log. It goes nowhere until a host listens, and may be written from any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message, Exception? cause = null) =>
        Written?.Invoke(LogLevel.Error, cause is null ? message : $"{message}{Environment.NewLine}{cause}");
}
