using SkiaSharp;

namespace Quorvane.Platform.Drawing;

/// <summary>A colour with channels from 0 to 1, and the three tones that the game's art derives from it.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    /// <summary>The tint that changes nothing.</summary>
    public static readonly Colour Plain = new(1, 1, 1);

    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>The tone of a face turned to the light.</summary>
    public Colour Light
    {
        get
        {
            var gain = Math.Min(1.1f, 1 / Math.Max(0.001f, Math.Max(R, Math.Max(G, B))));
            return (this * new Colour(gain, gain, gain)).Mix(Hex(0xFFF8E0).Alpha(A), 0.24f);
        }
    }

    /// <summary>The tone of a face turned away: cool hues go bluer, warm hues redder.</summary>
    public Colour Shade => this * (G > R ? new Colour(0.74f, 0.80f, 0.84f) : new Colour(0.85f, 0.77f, 0.79f));

    public Colour Outline => this * new Colour(0.58f, 0.46f, 0.48f);

    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour Alpha(float opacity) => this with { A = A * opacity };

    public Colour Mix(Colour other, float amount) => new(
        float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount), float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));

    // The generated text would print each tone, and each tone's tones, without end.
    public override string ToString() => FormattableString.Invariant($"Colour({R}, {G}, {B}, {A})");

    internal SKColor ToSkia() => (SKColor)new SKColorF(R, G, B, A).Clamp();
}
