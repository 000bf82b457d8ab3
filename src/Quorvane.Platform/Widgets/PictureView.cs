namespace Quorvane.Platform.Widgets;

/// <summary>A picture, as large as fits its box.</summary>
public sealed class PictureView(Picture? picture) : Widget
{
    public Picture? Picture { get; set; } = picture;
    public Colour Tint { get; set; } = Colour.Plain;

    /// <summary>Fills the whole box and spills over it, as a backdrop does.</summary>
    public bool Covers { get; init; }

    protected override void Paint(Painter painter)
    {
        if (Picture is not null)
            painter.Fit(Picture, Inside, Tint, Covers);
    }
}
