/*
 * Converts between world units, whose y grows upwards, and screen pixels, whose y grows downwards,
 * using the engine's screen size at the time of the call.
 */
namespace Quorvane.Platform.Scenes;

public sealed class Camera
{
    readonly Engine engine;

    internal Camera(Engine engine) => this.engine = engine;

    /// <summary>The world point in the middle of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 7;

    public Colour Background { get; set; } = Palette.Cream;

    /// <summary>
    /// At a height of 1080 pixels and a Size of 7, a unit is 1080 / 14, or about 77 pixels.
    /// </summary>
    public float PixelsPerUnit => engine.ScreenSize.Y / (2 * Size);

    internal Matrix3x2 Projection => Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(engine.ScreenSize / 2);

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, Projection);

    /// <summary>
    /// Undoes Projection by hand, so the two must change together.
    /// </summary>
    public Vector2 ToWorld(Vector2 screen) => Position + (screen - engine.ScreenSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
