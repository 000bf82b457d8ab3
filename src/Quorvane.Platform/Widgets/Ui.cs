using Quorvane.Platform.Scenes;
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>The words that layouts are written in. A null child is left out.</summary>
public static class Ui
{
    public static Flow Row(params IEnumerable<Widget?> children) => new Flow(isRow: true).With(children);

    public static Flow Column(params IEnumerable<Widget?> children) => new Flow(isRow: false).With(children);

    /// <summary>Children over each other, each at its anchor.</summary>
    public static Widget Overlay(params IEnumerable<Widget?> children) => new Widget().With(children);

    public static GridView Grid(float cellWidth, float cellHeight, params IEnumerable<Widget?> children) =>
        new GridView { CellSize = new Vector2(cellWidth, cellHeight) }.With(children);

    /// <summary>Takes up the spare room in a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static PanelView Panel(Picture? look, params IEnumerable<Widget?> children) => new PanelView(look).With(children);

    /// <summary>A plain fill, for a veil or a rule.</summary>
    public static PanelView Shade(Colour colour) => new(null) { Tint = colour, Anchor = Anchor.Fill };

    public static PictureView Icon(Picture? picture, float width, float? height = null) =>
        new PictureView(picture).Size(width, height ?? width);

    /// <summary>A picture that covers all its room.</summary>
    public static PictureView Backdrop(Picture picture) => new PictureView(picture) { Covers = true }.Fill();

    /// <summary>The text of a key. It is as wide as its room if it is aligned to one side.</summary>
    public static Label Text(string key, TextStyle? style = null) => Value("", style ?? TextStyle.Body).Say(key);

    /// <summary>A text that is not translated, or one that is filled in later.</summary>
    public static Label Value(string text = "", TextStyle? style = null) =>
        new(style ?? TextStyle.Strong)
        {
            Text = text,
            Anchor = style is null or { Align: TextAlign.Centre } ? Anchor.Centre : Anchor.Across,
        };

    public static FillBar Bar(Colour colour, float? width, float height = 32) => new FillBar(colour).Size(width, height).At(Anchor.Across);

    public static FaceButton Button(string name, string key, Action? pressed) => Button(name, pressed, Text(key, FaceButton.Lettering));

    /// <summary>A button with a row of things on it, such as a word, a coin and a price.</summary>
    public static FaceButton Button(string name, Action? pressed, params IEnumerable<Widget> content) => new(name, pressed, content);

    public static RoundButtonView RoundButton(
        string name, Picture icon, string? key, Action? pressed, Colour? colour = null, float size = 104) =>
        new(name, icon, key, pressed, colour ?? Palette.Teal, size);

    /// <summary>Makes anything a button: a card, an avatar, a bare icon.</summary>
    public static PushButton Pressable(string name, Action? pressed, params IEnumerable<Widget?> children) =>
        new PushButton(name, pressed).With(children);

    /// <summary>A red dot for the corner of a button.</summary>
    public static PictureView Badge() => Icon(Skin.Badge, 36).At(Anchor.TopRight, 4, -4);

    public static TabStrip Tabs(string name, Action<int> chosen, params IEnumerable<(string? Key, Picture? Icon)> tabs) =>
        new(name, chosen, tabs);

    /// <summary>Tabs standing on a page of the given height.</summary>
    public static Flow TabbedPage(TabStrip tabs, float height, params IEnumerable<Widget?> content) =>
        Column(tabs, Panel(Skin.Page, content).Pad(8).High(height).Fill()).Gap(0);

    public static ScrollView Scroll(string name, Widget content, bool sideways = false) => new ScrollView(name, content, sideways).Pad(14);

    public static TextField Field(string name, string? hintKey = null, bool secret = false) => new(name, hintKey, secret);

    /// <summary>A hidden window with its content in a column. Without <paramref name="close"/> it has no close button.</summary>
    public static PopupFrame Popup(string name, string? titleKey, Action? close, float width, params IEnumerable<Widget?> content)
    {
        var popup = new PopupFrame(name, close, width, Column(content).Gap(22));
        if (titleKey is not null)
            popup.Title.Say(titleKey);
        return popup;
    }
}
