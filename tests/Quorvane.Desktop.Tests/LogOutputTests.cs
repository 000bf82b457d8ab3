/*
 * Writes far more log text than may be kept and checks that two files remain, each within the size
 * limit, with the newest line in the current one.
 */
using Quorvane.Testing;

namespace Quorvane.Desktop.Tests;

public sealed class LogOutputTests
{
    [Fact]
    public void The_log_keeps_its_newest_lines_in_two_bounded_files()
    {
        using var folder = new TemporaryFolder();
        using (new LogOutput(folder.Path, TextWriter.Null))
        {
            // Forty lines of a tenth of the limit come to about four times one file's limit.
            for (int line = 0; line < 40; line++)
                Log.Info(new string('x', LogOutput.MaxFileBytes / 10));
            Log.Warning("the end");
        }

        var files = new DirectoryInfo(folder.Path).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, LogOutput.MaxFileBytes));
        Assert.Contains("[Warning] the end", File.ReadAllText(folder.PathOf(LogOutput.FileName)));
    }
}
