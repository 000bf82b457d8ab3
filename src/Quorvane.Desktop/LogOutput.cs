using System.Globalization;
using System.Text;
using Quorvane.Platform.Storage;

namespace Quorvane.Desktop;

/// <summary>Sends the log to a console and to a file, which gives way to a new one when it is full.</summary>
public sealed class LogOutput : IDisposable
{
    public const string FileName = "quorvane.log";
    public const string OlderFileName = "quorvane.old.log";
    public const int MaxFileBytes = 512 * 1024;

    readonly Lock gate = new();
    readonly string folder;
    readonly TextWriter console;

    public LogOutput(string folder, TextWriter console)
    {
        this.folder = folder;
        this.console = console;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    void Write(LogLevel level, string message)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}");
        lock (gate)
        {
            console.WriteLine(line);
            try
            {
                Append(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
            {
                // The console has the line, and there is nowhere else to report that the file has not.
            }
        }
    }

    void Append(byte[] line)
    {
        string path = Path.Combine(folder, FileName);
        var file = new FileInfo(path);
        if (file.Exists && file.Length + line.Length > MaxFileBytes)
            File.Move(path, Path.Combine(folder, OlderFileName), overwrite: true);
        File.AppendAllBytes(path, line);
    }
}
