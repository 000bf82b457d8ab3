/*
 * Runs the server as a child process and ties its life to this object. The constructor blocks
 * until the output names the listening address, the process exits or patience runs out. Both
 * output streams feed Record on background threads, which keeps the lines for Log and completes
 * the address. Terminate asks for an orderly stop, but Dispose is still needed afterwards.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvane.Testing;

/// <summary>The real server on a free loopback port. The project that uses this must reference Quorvane.Server.</summary>
public sealed class ServerProcess : IDisposable
{
    const string Listening = "Now listening on: ";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process = new();
    readonly ConcurrentQueue<string?> output = new();
    readonly TaskCompletionSource<Uri> address = new();

    public ServerProcess(params (string Name, string Value)[] environment)
    {
        var server = Path.Combine(AppContext.BaseDirectory, "Quorvane.Server.dll");
        // Port 0 lets the system pick a free port, so the real number is known only from the
        // server's output.
        process.StartInfo = new ProcessStartInfo("dotnet", [server, "--urls", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["QUORVANE_DATABASE"] = "" },
        };
        // Set after the blank database entry above, so a caller can override it.
        foreach (var (name, value) in environment)
            process.StartInfo.Environment[name] = value;

        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // WaitAny gives 0 for the address, 1 for an early exit and -1 for a timeout; only 0 is a
        // start.
        if (Task.WaitAny([address.Task, process.WaitForExitAsync()], Patience) == 0)
            return;

        // The caller gets no object to dispose when a constructor throws. Log reads only the
        // queue, so it still works afterwards.
        Dispose();
        throw new InvalidOperationException($"The server did not start:\n{Log}");
    }

    public Uri Address => address.Task.Result;

    public string Log => string.Join('\n', output);

    /// <summary>Sends SIGTERM, and returns the exit code.</summary>
    public int Terminate()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        return process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException("The server did not stop.");
    }

    /// <summary>Kills the server without warning.</summary>
    public void Dispose()
    {
        process.Kill();
        // Without a time limit, this also waits until the redirected output has been read to its
        // end.
        process.WaitForExit();
        process.Dispose();
    }

    void Record(object sender, DataReceivedEventArgs line)
    {
        output.Enqueue(line.Data);
        // One marker splits the line in two, and the second part is the address. TrySetResult lets
        // a further such line pass without an exception.
        if (line.Data?.Split(Listening) is [_, var url])
            address.TrySetResult(new Uri(url));
    }
}
