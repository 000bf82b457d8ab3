namespace Quorvane.Platform.Widgets;

/// <summary>A nine-slice picture behind its children, or without one a plain fill of its tint. It blocks the pointer.</summary>
public sealed class PanelView : Widget
{
    public PanelView(Picture? look)
    {
        Look = look;
        BlocksPointer = true;
    }

    public Picture? Look { get; set; }
    public Colour Tint { get; set; } = Colour.Plain;

    protected override void Paint(Painter painter)
    {
        if (Look is null)
            painter.Fill(Bounds, Tint);
        else
            painter.Stretch(Look, Bounds, Tint);
    }
}
