/*
 * Checks that Preferences keeps typed values between instances, writes them soon enough without a
 * flush, and starts empty on a file it cannot read. Tests change one instance and look through a
 * new one on the same DataFolder, which sees only what was stored. xUnit builds the class anew for
 * each test case, so each has its own folder.
 */
using Quorvane.Platform.Storage;
using Quorvane.Testing;

namespace Quorvane.Platform.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly DataFolder files;

    public PreferencesTests() => files = new DataFolder(folder.Path, durable: false);

    public void Dispose()
    {
        files.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Values_come_back_exactly_and_only_as_the_type_last_set()
    {
        var before = new Preferences(files);
        // Equals 2,396,745, seven digits that must all survive.
        before.Set("coins", 16_777_215f / 7);
        before.Set("odd", float.NaN);
        before.Set("name", "Zoë \"厨\"\n");
        before.Set("level", "three");
        before.Set("level", 3);
        before.Set("gone", 1);
        before.Remove("gone");
        before.Flush();

        var after = new Preferences(files);

        // Tuples compare by Equals, which holds NaN equal to itself; the == operator would not.
        Assert.Equal((16_777_215f / 7, float.NaN, "Zoë \"厨\"\n"), (after.Float("coins"), after.Float("odd"), after.Text("name")));
        // Setting the number 3 displaced the text "three", so asking for another type gives the
        // fallback: the -1 passed in, or an empty text.
        Assert.Equal((3, -1, ""), (after.Int("level"), after.Float("level", -1), after.Text("level")));
        Assert.False(after.Has("gone"));

        after.Clear();
        after.Flush();
        Assert.False(new Preferences(files).Has("coins"));
    }

    [Fact]
    public void Constant_changes_do_not_put_off_the_write_beyond_a_second()
    {
        var preferences = new Preferences(files);

        // 59 ticks of 1/60 s make about 0.98 s, with a change before each and no Flush. A delay
        // that began again at every change would not have written yet.
        for (int step = 0; step < 59; step++)
        {
            preferences.Set("step", step);
            preferences.Tick(1 / 60f);
        }

        Assert.True(new Preferences(files).Has("step"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{ "ints": { "level": 3""")]
    [InlineData("""{ "ints": null, "floats": {}, "texts": {} }""")]
    [InlineData("""{ "ints": { "level": "high" }, "floats": {}, "texts": {} }""")]
    public void An_unreadable_file_is_set_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(folder.PathOf(Preferences.FileName), content);

        Assert.False(new Preferences(files).Has("level"));
        // The bad content must survive unchanged under the new name.
        Assert.Equal(content, File.ReadAllText(folder.PathOf(Preferences.FileName + ".damaged")));
    }
}
