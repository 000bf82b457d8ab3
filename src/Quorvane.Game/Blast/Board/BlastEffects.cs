/*
 * Shows short-lived effects, borrowing each particle burst or sprite from the scene's pool and
 * returning it once its time is over. ShowBurst splashes in a brick's colour and may add a small
 * flash, while ShowSpecial shows either one large flash or two missiles flying apart. The calls do
 * not wait for an effect to end: a timer or tween finishes it.
 */
namespace Quorvane.Game;

/// <summary>Splashes of juice, flashes, and missiles in flight.</summary>
public sealed class BlastEffects : Component
{
    const float FlashSeconds = 0.35f;
    const float FlightSeconds = 0.45f;
    const float FlightLength = 14;

    readonly Template[] splashes = [.. BlastArt.BrickColours.Select(colour => new Template(() => Splash(colour)))];
    readonly Template explosionFromBooster = new(() => new Sprite(BlastArt.Flash) { Layer = Layers.DragItems });
    readonly Template missile = new(() => new Sprite(BlastArt.Missile) { Layer = Layers.RotateSellStore });

    public void ShowBurst(BombAndBrick.Type colour, Vector2 at, bool bySpecial)
    {
        if (bySpecial)
            Flash(at, 0.9f);
        if (colour == BombAndBrick.Type.None)
            return;

        // The colour's distance from Blue picks the template, so BrickColours must keep the enum's
        // order, starting with Blue.
        var splash = (Particles)Scene.Pool.Take(splashes[colour - BombAndBrick.Type.Blue], Node, at);
        splash.Burst(8);
        // The wait of 1 outlasts the droplets' Life of 0.6, so none is cut off when the burst goes
        // back.
        After(1, () => Scene.Pool.Return(splash));
    }

    public void ShowSpecial(Bomb.Type kind, Vector2 at)
    {
        if (kind == Bomb.Type.Bomb)
        {
            Flash(at, 3.4f);
            return;
        }

        // HMissile flies at 0 and 180 degrees, and a kind that is neither it nor Bomb at 90 and
        // 270.
        var heading = kind == Bomb.Type.HMissile ? 0 : 90;
        Launch(at, heading);
        Launch(at, heading + 180);
    }

    static Particles Splash(Colour colour) => new(new ParticleStyle(BlastArt.Droplet)
    {
        Life = 0.6f,
        Velocity = new Vector2(0, 2.5f),
        Scatter = 4.5f,
        Gravity = 16,
        StartScale = 1.4f,
        EndScale = 0.4f,
        Tints = [colour, colour.Light],
    })
    {
        Layer = Layers.DragItems,
    };

    void Flash(Vector2 at, float size)
    {
        var flash = Scene.Pool.Take(explosionFromBooster, Node, at);
        // Opacity holds while the flash grows: at t = 0.5 it is still 0.875, at half the full
        // size.
        Tween(FlashSeconds, t => (flash.Scale, flash.Opacity) = (new Vector2(size * t), 1 - t * t * t), Ease.Out,
            () => Scene.Pool.Return(flash));
    }

    void Launch(Vector2 from, float degrees)
    {
        var rocket = Scene.Pool.Take(missile, Node, from);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rocket.Rotation = degrees));
        Tween(FlightSeconds, t => rocket.Position = from + new Vector2(cos, sin) * FlightLength * t, Ease.Linear,
            () => Scene.Pool.Return(rocket));
    }
}
