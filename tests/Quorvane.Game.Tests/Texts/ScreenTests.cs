using Quorvane.Testing.Tour;

namespace Quorvane.Game.Tests;

/// <summary>Follows the tour, and inspects each screen in every language.</summary>
public sealed class ScreenTests : ITourist
{
    /// <summary>In canvas pixels: nearly eleven real ones in the narrowest usual window, 1024 wide.</summary>
    const float SmallestReadable = 20;

    readonly SortedSet<string> problems = [];

    public static TheoryData<string> Legs => [.. TourLeg.All().Select(leg => leg.Name).Where(name => name != "widgets")];

    [Theory]
    [MemberData(nameof(Legs))]
    public void Every_button_is_bound_and_every_label_fits(string leg)
    {
        TourLeg.All().Single(each => each.Name == leg).Walk(this);

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    void ITourist.See(string screen, HeadlessHost host)
    {
        foreach (var button in host.VisibleWidgets.OfType<PushButton>().Where(button => button.Pressed is null))
            problems.Add($"{screen}: {button.Name} does nothing");

        var playedIn = LocalizationManager.Language;
        foreach (var language in Languages.All)
        {
            LocalizationManager.Language = language.Name;
            foreach (var label in host.VisibleWidgets.OfType<Label>().Where(label => label.Text.Length > 0))
                Inspect(label, label.IsTranslated ? language.Name : screen);
        }

        LocalizationManager.Language = playedIn;
    }

    void ITourist.Keep(string dataPath)
    {
    }

    void Inspect(Label label, string where)
    {
        var (size, isCut) = label.Fitting;
        if (label.LacksGlyphs)
            problems.Add($"{where}: no font has all of \"{label.Text}\"");
        if (label.IsTranslated && isCut)
            problems.Add($"{where}: \"{label.Text}\" does not fit {label.CanvasBounds.Width:0} by {label.CanvasBounds.Height:0}");
        else if (size < SmallestReadable)
            problems.Add($"{where}: \"{label.Text}\" is {size:0.#} high in {label.CanvasBounds.Width:0} by {label.CanvasBounds.Height:0}");
    }
}
