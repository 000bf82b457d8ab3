/*
 * Builds a push button around a row of content and keeps the rims of its outlined labels in step
 * with its colour and with whether it is enabled.
 */
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>The glossy button with a lower lip. Its labels take their rim from its colour.</summary>
public sealed class FaceButton : PushButton
{
    public FaceButton(string name, Action? pressed, IEnumerable<Widget> content) : base(name, pressed)
    {
        Height = 80;
        Padding = new Insets(30, 4, 30, 12);
        Add(Ui.Row(content).Gap(10));
        // The initial value of Colour goes straight to its backing field without running the
        // setter, so the labels have to be matched here once they are added.
        MatchLabels();
    }

    public static TextStyle Lettering { get; } = TextStyle.Outlined.Sized(32);

    public Colour Colour
    {
        get;
        set
        {
            field = value;
            MatchLabels();
        }
    } = Palette.Action;

    /// <summary>The first label on the button.</summary>
    public Label Caption => Tree().OfType<Label>().First();

    public FaceButton In(Colour colour)
    {
        Colour = colour;
        return this;
    }

    protected override void Paint(Painter painter)
    {
        var zoom = Bounds.Height / Skin.ButtonHeight;
        painter.Stretch(Skin.Button(Colour, State), Bounds, Colour.Plain, zoom);
        // The row of content is child 0, and it sinks with the face, scaled by the same zoom.
        ChildList[0].LocalPosition = new Vector2(0, Skin.ButtonSink(State) * zoom);
    }

    private protected override void OnEnabledChanged() => MatchLabels();

    void MatchLabels()
    {
        // Labels without an outline keep their style.
        foreach (var label in Tree().OfType<Label>().Where(label => label.Style.Outline is not null))
            label.Style = label.Style with { Outline = Enabled ? Colour.Outline : Skin.DullEdge };
    }
}
