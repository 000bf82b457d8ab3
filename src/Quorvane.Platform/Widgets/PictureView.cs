namespace Quorvane.Platform.Widgets;

/// <summary>A picture, as large as fits its box.</summary>
public sealed class PictureView(Picture? picture) : Widget
{
    public Picture? Picture { get; set; } = picture;
    public Colour Tint { get; set; } = Colour.Plain;

    /// <summary>Fills the whole box and spills over it, as a backdrop does.</summary>
    public bool Covers { get; init; }

    /// <summary>Whether the picture, as drawn, is solid at this point of the canvas.</summary>
    public bool ShowsAt(Vector2 canvasPoint) => Picture is not null && Lies(Picture, canvasPoint);

    /// <summary>Whether words at this point of the canvas lie where the picture means them to go.</summary>
    public bool TakesLetteringAt(Vector2 canvasPoint) => Picture is not null && Lies(Picture.Lettering ?? Picture, canvasPoint);

    /// <summary>Whether the point lies on an area drawn in the picture's units, such as its lettering.</summary>
    bool Lies(Picture area, Vector2 canvasPoint)
    {
        var (at, scale) = Painter.Fitting(Picture!, ((PictureView)LaidOut()).Inside, Covers);
        var point = FromScreen(canvasPoint * Scene!.Canvas.Zoom);
        return scale > 0 && area.Covers((point - at) / scale);
    }

    protected override void Paint(Painter painter)
    {
        if (Picture is not null)
            painter.Fit(Picture, Inside, Tint, Covers);
    }
}
