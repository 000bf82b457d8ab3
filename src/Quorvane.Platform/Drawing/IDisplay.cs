namespace Quorvane.Platform.Drawing;

/// <summary>Where frames go: a window, or a bitmap in a test.</summary>
public interface IDisplay
{
    /// <summary>The side of each square atlas page, in pixels.</summary>
    const int PageSize = 3072;

    /// <summary>In real pixels, as pointer positions are.</summary>
    Vector2 Size { get; }

    /// <summary>Writes premultiplied RGBA rows into an atlas page, making the page if it is new.</summary>
    void Upload(int page, int x, int y, int width, int height, ReadOnlySpan<byte> pixels);

    /// <summary>Draws the quads with linear filtering and premultiplied blending, and presents them.</summary>
    void Show(DrawList list);

    byte[] CapturePng(DrawList list);
}
