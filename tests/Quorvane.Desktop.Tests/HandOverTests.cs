/*
 * Checks what is handed over to the system, and what is reported back, when a link is opened or a
 * picture shared. The class takes the system's place with Accept, which records each address in
 * handedOver.
 */
using Quorvane.Desktop.Services;
using Quorvane.Platform.Device;
using Quorvane.Testing;

namespace Quorvane.Desktop.Tests;

public sealed class HandOverTests
{
    readonly List<string> handedOver = [];

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:ann%2Bgames@example.org?subject=Quorvane%20PC&body=a%20%3D%201%0D%0A%26b", true)]
    [InlineData("mailto:ann%40example.org?subject=Hello", true)]
    [InlineData("mailto:?subject=Hello", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public async Task Only_web_and_mail_links_reach_the_system_and_unchanged(string link, bool opens)
    {
        Assert.Equal(opens, await new LinkOpener(Accept).Open(link));

        // A refused link must leave the list empty, and an accepted one must arrive once with its
        // escapes untouched.
        Assert.Equal(opens ? [link] : [], handedOver);
    }

    [Fact]
    public void A_shared_picture_is_written_and_counts_as_shared_only_if_a_viewer_takes_it()
    {
        using var folder = new TemporaryFolder();
        var picture = new SharedPicture("shared img.png", [1, 2, 3], "Subject", "Text", "https://example.org");

        Assert.True(new ViewerShareSheet(folder.PathOf("cache"), Accept).Share(picture).IsShared);
        // The address handed over is parsed as a URI to find the written file and compare its
        // bytes.
        Assert.Equal(picture.Png, File.ReadAllBytes(new Uri(Assert.Single(handedOver)).LocalPath));
        // A viewer that declines makes the share count as not done.
        Assert.False(new ViewerShareSheet(folder.Path, _ => Task.FromResult(false)).Share(picture).IsShared);
    }

    Task<bool> Accept(string address)
    {
        handedOver.Add(address);
        return Task.FromResult(true);
    }
}
