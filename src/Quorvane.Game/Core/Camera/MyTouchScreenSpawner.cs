/*
 * Takes a ripple from the scene's pool at the pointer on each press and gives it back after
 * RippleSeconds, the same span that its animation is timed by.
 */
namespace Quorvane.Game;

/// <summary>Shows a ripple wherever the screen is pressed.</summary>
public sealed class MyTouchScreenSpawner : Component
{
    const float pcScale = 0.3f;
    const float RippleSeconds = 0.35f;
    const float RippleSize = 3;

    readonly Template spawnThis = new(() => new Node("ripple").With(
        new Sprite(Effects.TapRing) { Layer = Layers.RotateSellStore }.Animated((ring, seconds) =>
        {
            // As the ease goes from 0 to 1, the scale goes from 3 × 0.4 = 1.2 to 3.
            ring.Scale = new Vector2(RippleSize * float.Lerp(0.4f, 1, Ease.Out(seconds / RippleSeconds)));
            ring.Opacity = 1 - Ease.In(seconds / RippleSeconds);
        })));

    protected override void OnStart()
    {
        if (GameConstan.buildType != GameConstan.BuildType.Mac)
            GameConstan.CheckIfTablet();
    }

    protected override void OnFrame()
    {
        if (Input.PressedAnywhere)
            Spawn();
    }

    void Spawn()
    {
        var ripple = Scene.Pool.Take(spawnThis, Node, Input.WorldPoint);
        // Set on each take, since a pooled ripple may last have had the other scale. No fingers
        // means a mouse press.
        ripple.Scale = new Vector2(Input.Fingers.IsEmpty || GameConstan.isTablet ? pcScale : 1);
        After(RippleSeconds, () => Scene.Pool.Return(ripple));
    }
}
