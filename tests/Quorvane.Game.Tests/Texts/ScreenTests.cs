using Quorvane.Testing.Tour;

namespace Quorvane.Game.Tests;

/// <summary>Follows the tour, and inspects each screen in every language.</summary>
public sealed class ScreenTests : ITourist
{
    /// <summary>In canvas pixels: nearly eleven real ones in the narrowest usual window, 1024 wide.</summary>
    const float SmallestReadable = 20;

    /// <summary>In canvas pixels: a letter's rim may touch the edge of what holds it.</summary>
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
        if (Holder(label) is not var (art, shape))
            return;

        var ink = label.CanvasInk;
        var outside = ink.X < shape.X - Leeway || ink.Right > shape.Right + Leeway || ink.Y < shape.Y - Leeway || ink.Bottom > shape.Bottom + Leeway
            || !Array.TrueForAll(Ends(ink), end => art switch
            {
                PictureView picture => picture.TakesLetteringAt(end),
                RoundButtonView => OnDisc(art, end),
                _ => true,
            });
        if (outside)
            problems.Add($"{where}: \"{label.Text}\" runs past the {(art is PictureView { Picture: { } picture } ? picture.Name : art.Name)} behind it, from {ink.X:0} to {ink.Right:0} on {shape.X:0} to {shape.Right:0}");
    }

    /// <summary>
    /// The nearest art drawn under the middle of the label. A caption that hangs below its button and a tag that hangs
    /// across a corner have none.
    /// </summary>
    static (Widget Art, Rect Shape)? Holder(Label label)
    {
        var middle = label.CanvasBounds.Centre;
        for (var widget = label.Parent as Widget; widget is not null; widget = widget.Parent as Widget)
        {
            var held = widget switch
            {
                PictureView { Picture: { } picture } view => view.ShowsAt(middle) ? Drawn(picture, view) : null,
                RoundButtonView => OnDisc(widget, middle) ? widget.CanvasBounds : null,
                PanelView or FaceButton or FillBar => widget.CanvasBounds.Contains(middle) ? widget.CanvasBounds : (Rect?)null,
                _ => null,
            };
            if (held is { } shape)
                return (widget, shape);
            if (widget is PictureView { Picture: not null } or RoundButtonView or PanelView or FaceButton or FillBar)
                return null;
        }

        return null;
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
