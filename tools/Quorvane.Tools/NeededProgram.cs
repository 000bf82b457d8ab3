namespace Quorvane.Tools;

/// <summary>A program that a verb starts, looked for before the verb begins so that its absence is named, with its cure.</summary>
sealed record NeededProgram(string Name, string Cure)
{
    public static readonly NeededProgram XvfbRun = OnDebian("xvfb-run", "xvfb");
    public static readonly NeededProgram Xauth = OnDebian("xauth", "xauth");

    /// <summary>For what runs in a process of its own, and for publishing.</summary>
    public static readonly NeededProgram Dotnet = new("dotnet", "Install the .NET 10 SDK.");

    /// <summary>Says on the error output which of the programs are missing and how to install them.</summary>
    public static bool AllFound(string verb, params NeededProgram[] programs)
    {
        var missing = programs.Where(program => !program.IsOnPath).ToList();
        foreach (var program in missing)
            Console.Error.WriteLine($"{verb} needs {program.Name}, which is not on the PATH. {program.Cure}");
        return missing.Count == 0;
    }

    // The same words as the scripts use.
    static NeededProgram OnDebian(string name, string package) => new(name, $"On Debian or Ubuntu: sudo apt-get install {package}");

    bool IsOnPath => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? Name + ".exe" : Name)));
}
