using System.Diagnostics;

namespace Quorvane.Tools.Soaking;

/// <param name="IsMet">Whether the value is what it has to be.</param>
sealed record Finding(string Name, double Value, bool IsMet = true);

/// <summary>One long, seeded trial of the real game. Every subclass is part of the soak.</summary>
abstract class Trial(string name)
{
    public string Name => name;

    public abstract IEnumerable<Finding> Run();
}

static class Soak
{
    /// <param name="only">The trials to run; all of them when empty.</param>
    public static int Run(string[] only)
    {
        if (!NeededProgram.AllFound("soak", NeededProgram.Dotnet))
            return 1;

        var trials = Subclasses.Of<Trial>().Where(trial => only.Length == 0 || only.Contains(trial.Name)).ToList();
        if (trials.Count < only.Length)
        {
            Console.Error.WriteLine($"The trials are {string.Join(", ", Subclasses.Of<Trial>().Select(trial => trial.Name))}.");
            return 2;
        }

        // A figure that several trials give is one for the whole soak: their sum, met where every part of it is.
        var figures = new List<Finding>();
        foreach (var finding in trials.SelectMany(trial => trial.Run()))
        {
            var i = figures.FindIndex(figure => figure.Name == finding.Name);
            if (i < 0)
                figures.Add(finding);
            else
                figures[i] = new(finding.Name, figures[i].Value + finding.Value, figures[i].IsMet && finding.IsMet);
        }

        foreach (var figure in figures)
            Console.WriteLine(FormattableString.Invariant($"{figure.Name} {figure.Value:0.#}"));
        var missed = figures.Where(figure => !figure.IsMet).Select(figure => figure.Name).ToList();

        if (missed.Count > 0)
            Console.Error.WriteLine($"Missed: {string.Join(", ", missed)}");
        return missed.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs one of the tools' inner verbs in a process of its own.</summary>
    public static Process StartChild(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Soak).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        })!;
}
