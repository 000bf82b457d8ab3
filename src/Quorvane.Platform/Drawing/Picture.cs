using SkiaSharp;

namespace Quorvane.Platform.Drawing;

/// <summary>
/// A drawing in code. Making one costs nothing: it is recorded on first use, and baked at whatever size the screen needs.
/// </summary>
public sealed class Picture
{
    public const float UnitsPerWorldUnit = 100;

    const float Reach = 4000;

    readonly Lazy<SKPicture> recording;
    readonly Lazy<Silhouette> silhouette;
    readonly Rect? frame;
    Rect bounds;
    volatile bool hasBounds;

    /// <param name="draw">May run on any thread.</param>
    /// <param name="frame">Where the picture is cut off. Without one it is as large as what is drawn.</param>
    public Picture(string name, Action<Pen> draw, Rect? frame = null)
    {
        Name = name;
        (this.frame, bounds, hasBounds) = (frame, frame ?? default, frame is not null);
        recording = new Lazy<SKPicture>(() => Record(draw));
        silhouette = new Lazy<Silhouette>(() => new Silhouette(this));
    }

    public string Name { get; }

    /// <summary>The borders of a nine-slice picture, which keep their size while the middle stretches.</summary>
    public Insets Slices { get; init; }

    /// <summary>All that is drawn, soft shadows included, around the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            if (!hasBounds)
                Prepare();
            return bounds;
        }
    }

    /// <summary>
    /// Drawn in the same units, where words on the picture stay readable, such as a badge's face within its rim. Without
    /// one, the whole of what is solid.
    /// </summary>
    public Picture? Lettering { get; init; }

    /// <summary>The frame, or else the solid part alone: what is fitted into a card or an icon's place.</summary>
    public Rect Body => frame ?? silhouette.Value.Bounds;

    /// <summary>The same drawing drained of colour, for what is locked.</summary>
    public Picture Greyed => field ??= new Picture(Name + ".grey", DrawGreyed, frame) { Slices = Slices };

    internal SKPicture Recording => recording.Value;

    internal bool IsFramed => frame is not null;

    /// <summary>Saves the atlas a look-up for each quad.</summary>
    internal Patch? LastPatch { get; set; }

    /// <summary>Records the drawing now, so that its first frame needn't.</summary>
    public void Prepare() => _ = Recording;

    /// <summary>Whether the picture is solid at this point.</summary>
    public bool Covers(Vector2 point) => Bounds.Contains(point) && silhouette.Value.Covers(point);

    /// <summary>The pixels of <paramref name="area"/>, premultiplied RGBA, at <paramref name="scale"/> pixels a unit.</summary>
    public SKBitmap Bake(Rect area, float scale)
    {
        var size = PixelSize(area, scale);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-area.X, -area.Y);
        canvas.DrawPicture(Recording);
        return bitmap;
    }

    public byte[] ToPng(float scale = 1)
    {
        using var bitmap = Bake(Bounds, scale);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public override string ToString() => Name;

    static (int Width, int Height) PixelSize(Rect area, float scale) =>
        (Math.Max(1, (int)MathF.Ceiling(area.Width * scale - 0.01f)), Math.Max(1, (int)MathF.Ceiling(area.Height * scale - 0.01f)));

    SKPicture Record(Action<Pen> draw)
    {
        using var recorder = new SKPictureRecorder();

        // The tree makes the recording shrink its bounds to what was drawn.
        draw(new Pen(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true)));
        var recorded = recorder.EndRecording();
        var box = recorded.CullRect;
        bounds = frame ?? new Rect(box.Left, box.Top, box.Width, box.Height);
        hasBounds = true;
        return recorded;
    }

    void DrawGreyed(Pen pen)
    {
        using (pen.Clip(Shape.Rectangle(Bounds.X, Bounds.Y, Bounds.Width, Bounds.Height)))
        using (pen.Greyed())
            pen.Draw(this);
    }
}
