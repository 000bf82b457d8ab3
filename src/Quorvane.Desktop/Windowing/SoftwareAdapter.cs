namespace Quorvane.Desktop.Windowing;

/// <summary>
/// Works round two limits of SDL's software renderer. It cannot blend a turned quad with premultiplied alpha, so it is given
/// straight alpha. And it cuts a quad's place and size down to whole pixels separately, which opens seams, so it is given whole ones.
/// </summary>
sealed class SoftwareAdapter
{
    Vertex[] adapted = [];

    public static byte[] Straighten(ReadOnlySpan<byte> premultipliedRgba)
    {
        byte[] pixels = premultipliedRgba.ToArray();
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] is 0 or byte.MaxValue)
                continue;
            for (int colour = alpha - 3; colour < alpha; colour++)
                pixels[colour] = byte.CreateSaturating(pixels[colour] * byte.MaxValue / pixels[alpha]);
        }

        return pixels;
    }

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Vertex> Adapt(ReadOnlySpan<Vertex> vertices)
    {
        if (adapted.Length < vertices.Length)
            adapted = new Vertex[2 * vertices.Length];
        for (int index = 0; index < vertices.Length; index++)
        {
            var (position, tint, source) = vertices[index];
            adapted[index] = new Vertex(Whole(position), Straighten(tint), Whole(source * IDisplay.PageSize) / IDisplay.PageSize);
        }

        return adapted.AsSpan(0, vertices.Length);
    }

    static Vector4 Straighten(Vector4 tint) => tint.W > 0 ? new Vector4(tint.AsVector3() / tint.W, tint.W) : Vector4.Zero;

    static Vector2 Whole(Vector2 point) => Vector2.Round(point + new Vector2(0.5f), MidpointRounding.ToNegativeInfinity);
}
