using Quorvane.Testing.Tour;

namespace Quorvane.Game.Tests;

/// <summary>Follows the tour, and inspects each screen in every language.</summary>
public sealed class ScreenTests : ITourist
{
    /// <summary>In canvas pixels: nearly eleven real ones in the narrowest usual window, 1024 wide.</summary>
    const float SmallestReadable = 20;

    /// <summary>In canvas pixels: a letter may touch the edge of what holds it.</summary>
    const float Leeway = 2;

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
            {
                var where = label.IsTranslated ? $"{screen} in {language.Name}" : screen;
                Inspect(label, where);
                InspectArt(label, where);
            }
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

    /// <summary>A label's box may be larger than the badge, plate or button drawn behind it: the letters must stay on that.</summary>
    void InspectArt(Label label, string where)
    {
        var ink = label.CanvasInk;
        var screen = new Rect(Vector2.Zero, label.Scene!.Canvas.CanvasBounds.Size);
        if (label.Enclosing<Canvas>() is not null && label.Enclosing<ScrollView>() is null
            && screen.Overlaps(ink) && !(screen.Contains(ink.TopLeft) && screen.Contains(ink.BottomRight)))
            problems.Add($"{where}: \"{label.Text}\" runs off the screen, from {ink.X:0} to {ink.Right:0}");

        if (Holder(label) is not var (art, shape))
            return;

        var outside = !shape.Inflate(Leeway).Contains(ink.TopLeft) || !shape.Inflate(Leeway).Contains(ink.BottomRight)
            || !Array.TrueForAll(Ends(ink), end => art switch
            {
                PictureView picture => picture.TakesLetteringAt(end),
                RoundButtonView => OnDisc(art, end),
                _ => true,
            });
        if (outside)
        {
            var name = art is PictureView { Picture: { } picture } ? picture.Name : art.Name;
            problems.Add($"{where}: \"{label.Text}\" runs past the {name} behind it, from {ink.X:0} to {ink.Right:0} on {shape.X:0} to {shape.Right:0}");
        }
    }

    /// <summary>
    /// The nearest art drawn under the middle of the label. A caption that hangs below its button and a tag that hangs
    /// across a corner have none.
    /// </summary>
    static (Widget Art, Rect Shape)? Holder(Label label)
    {
        var art = label.Parent as Widget;
        while (art is not null && art is not (PictureView { Picture: not null } or RoundButtonView or PanelView or FaceButton or FillBar))
            art = art.Parent as Widget;

        var middle = label.CanvasBounds.Centre;
        return art switch
        {
            PictureView { Picture: { } picture } view when view.ShowsAt(middle) => (art, Drawn(picture, view)),
            RoundButtonView when OnDisc(art, middle) => (art, art.CanvasBounds),
            PanelView or FaceButton or FillBar when art.CanvasBounds.Contains(middle) => (art, art.CanvasBounds),
            _ => null,
        };
    }

    static bool OnDisc(Widget button, Vector2 point) =>
        Vector2.Distance(point, button.CanvasBounds.Centre) <= button.CanvasBounds.Width / 2 + Leeway;

    /// <summary>The middle of each side: a word may round a badge's face with its corners.</summary>
    static Vector2[] Ends(Rect ink) =>
        [new(ink.X, ink.Centre.Y), new(ink.Right, ink.Centre.Y), new(ink.Centre.X, ink.Y), new(ink.Centre.X, ink.Bottom)];

    static Rect Drawn(Picture picture, PictureView view)
    {
        var box = view.CanvasBounds;
        var (across, down) = (box.Width / picture.Body.Width, box.Height / picture.Body.Height);
        var scale = view.Covers ? Math.Max(across, down) : Math.Min(across, down);
        return Rect.Around(box.Centre, picture.Body.Size * scale);
    }
}
