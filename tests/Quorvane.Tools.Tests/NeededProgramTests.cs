/*
 * Checks that a missing program ends a command with a clear message and a cure. Each case builds a
 * folder of links to the programs on the PATH except the missing one, and Run starts the command
 * with that folder as its whole PATH. The test then reads the exit code and the error output. The
 * tool must have been built in the same configuration as the tests.
 */
using System.Diagnostics;
using Quorvane.Testing;

namespace Quorvane.Tools.Tests;

/// <summary>Runs the tools and the scripts as a developer would, on a machine that lacks one program.</summary>
public sealed class NeededProgramTests
{
    /// <summary>
    /// Four levels up from artifacts/bin/project/configuration is the root of the repository.
    /// </summary>
    static readonly string Root = Path.GetFullPath("../../../..", AppContext.BaseDirectory);
    /// <summary>
    /// GetFileName gives an empty text for a path that ends in a separator, so that is trimmed
    /// first.
    /// </summary>
    static readonly string Configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
    static readonly string Tools = Path.Combine(Root, "artifacts", "bin", "Quorvane.Tools", Configuration, "Quorvane.Tools.dll");
    static readonly string[] PathFolders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries);
    /// <summary>
    /// The full path lets the test start the tool even when dotnet is missing from the PATH of the
    /// child.
    /// </summary>
    static readonly string Dotnet = PathFolders.Select(folder => Path.Combine(folder, "dotnet")).First(File.Exists);

    [Theory]
    [InlineData("xvfb-run", "sudo apt-get install xvfb", "bench")]
    [InlineData("xauth", "sudo apt-get install xauth", "bench")]
    [InlineData("dotnet", "Install the .NET 10 SDK.", "soak")]
    [InlineData("xdotool", "sudo apt-get install xdotool", "scripts/try-window", "true")]
    public void A_missing_program_is_named_with_how_to_install_it(string missing, string cure, params string[] command)
    {
        using var path = new TemporaryFolder();
        LinkEverythingOnThePathBut(path.Path, [missing, "apt-get", "sudo"]);

        var (exitCode, errors) = Run(path.Path, command);

        Assert.NotEqual(0, exitCode);
        Assert.Contains($"needs {missing}, which is not on the PATH.", errors);
        Assert.Contains(cure, errors);
        // Lines of a .NET stack trace begin this way, so the message must come without one.
        Assert.DoesNotContain("   at ", errors);
    }

    /// <summary>Installing is off the PATH too, so that nothing is installed while the scripts try to.</summary>
    static void LinkEverythingOnThePathBut(string folder, string[] left)
    {
        foreach (var program in PathFolders.Where(Directory.Exists).SelectMany(Directory.EnumerateFiles))
        {
            var link = Path.Combine(folder, Path.GetFileName(program));
            // The first program of a name wins, as it does when a PATH is searched in order.
            if (!left.Contains(Path.GetFileName(program)) && !File.Exists(link))
                File.CreateSymbolicLink(link, program);
        }
    }

    static (int ExitCode, string Errors) Run(string path, string[] command)
    {
        // Scripts run directly with the rest of the command as arguments; anything else is passed
        // to the built tool.
        var start = command[0].StartsWith("scripts/")
            ? new ProcessStartInfo(Path.Combine(Root, command[0]), command[1..])
            : new ProcessStartInfo(Dotnet, [Tools, .. command]);
        start.RedirectStandardError = start.RedirectStandardOutput = true;
        start.Environment["PATH"] = path;
        // Without a display of the desktop, the commands cannot fall back on one and have to look
        // for their own.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var process = Process.Start(start)!;
        // Both streams are read while the process runs, because a full pipe would block it before
        // it could exit.
        var (errors, _) = (process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            // Takes the children along, since a script may have started programs of its own.
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{string.Join(' ', command)} went on without a program that it needs.");
        }

        return (process.ExitCode, errors.GetAwaiter().GetResult());
    }
}
