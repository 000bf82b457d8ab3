using System.Collections.Concurrent;
using Quorvane.Platform.Storage;
using Quorvane.Testing;

namespace Quorvane.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_read_sees_the_last_change_and_quitting_leaves_it_on_the_disk()
    {
        using (var files = new DataFolder(folder.Path))
        {
            for (int count = 0; count <= 1000; count++)
            {
                files.Write("/kept.dat", BitConverter.GetBytes(count));
                files.Write("gone.dat", [1]);
                files.Delete("gone.dat");
                Assert.Equal(count, BitConverter.ToInt32(files.Read("kept.dat")));
                Assert.False(files.Exists("gone.dat"));
            }
        }

        Assert.Equal(1000, BitConverter.ToInt32(File.ReadAllBytes(folder.PathOf("kept.dat"))));
        Assert.Equal(["kept.dat", "running.lock"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_whole_and_is_tried_again_on_quitting()
    {
        var logged = new ConcurrentBag<string>();
        void Record(LogLevel level, string message) => logged.Add(message);
        string path = folder.PathOf("save.dat");
        File.WriteAllBytes(path, [1]);
        var obstacle = Directory.CreateDirectory(path + ".tmp");

        using (var files = new DataFolder(folder.Path))
        {
            Log.Written += Record;
            files.Write("save.dat", [2]);
            files.Flush();
            Log.Written -= Record;

            Assert.Contains(logged, message => message.Contains(path));
            Assert.Equal([1], File.ReadAllBytes(path));
            Assert.Equal([2], files.Read("save.dat"));
            obstacle.Delete();
        }

        Assert.Equal([2], File.ReadAllBytes(path));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_quit()
    {
        using (new DataFolder(folder.Path))
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(folder.Path));

        new DataFolder(folder.Path).Dispose();
    }

    [Fact]
    public void Setting_a_file_aside_keeps_those_set_aside_before()
    {
        using var files = new DataFolder(folder.Path);

        files.Write("save.dat", [1]);
        files.SetAside("save.dat");
        files.Write("save.dat", [2]);
        files.SetAside("save.dat");

        Assert.Null(files.Read("save.dat"));
        Assert.Equal([1], files.Read("save.dat.damaged"));
        Assert.Equal([2], files.Read("save.dat.damaged2"));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_folder()
    {
        using var files = new DataFolder(folder.Path);

        Assert.Throws<ArgumentException>(() => files.Write("../save.dat", [1]));
    }
}
