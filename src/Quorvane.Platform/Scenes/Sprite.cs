namespace Quorvane.Platform.Scenes;

/// <summary>A picture in the world, with its pivot at the node.</summary>
public class Sprite(Picture? picture = null, string name = "") : Drawable(name)
{
    public Picture? Picture { get; set; } = picture;
    public Colour Tint { get; set; } = Colour.Plain;

    /// <summary>Mirrors this picture alone, not the node's children.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Where the picture lies in the world: an empty rectangle at the node when there is none.</summary>
    public Rect WorldBounds => Picture is { } picture
        ? picture.Bounds.Transform(Matrix3x2.CreateScale(Mirrored ? -1 : 1, 1) * WorldSorter.FromPictureUnits * ToWorld)
        : new Rect(Position, Vector2.Zero);

    internal override bool ShowsInWorld => Picture is not null;

    internal override void Draw(Painter painter)
    {
        if (Mirrored)
            painter.ToScreen = Matrix3x2.CreateScale(-1, 1) * painter.ToScreen;
        painter.Draw(Picture!, Vector2.Zero, Tint);
    }
}
