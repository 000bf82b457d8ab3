/*
 * Throws a number of small pictures outwards and lets them fall, then removes them. Both public
 * methods choose the picture, count, size and tints, and Scatter does the rest.
 */
namespace Quorvane.Game;

/// <summary>A shower from the middle of the screen, in front of every window.</summary>
static class Burst
{
    const float Seconds = 1.3f;
    const float Gravity = 1500;

    // Spreads the pieces evenly without the game's dice.
    const float GoldenAngle = 2.4f;

    static readonly Colour[] Festive = [Palette.Tomato, Palette.Butter, Palette.Teal, Palette.Sky, Palette.Rose, Palette.Plum];

    public static void OfConfetti(GameScript hub) => Scatter(hub, Effects.Confetti, 48, 26, Festive);

    public static void Of(GameScript hub, Prize prize) => Scatter(hub, prize.Token, 14, 56, [Colour.Plain]);

    static void Scatter(GameScript hub, Picture picture, int count, float size, Colour[] tints)
    {
        var shower = hub.myCanvas.Add(Overlay(Enumerable.Range(0, count).Select(Piece)).Fill().InTier(Tier.Front));
        // The factor 3 keeps the value at 1 or more for two thirds of the time, about 0.87 s, and
        // the fade takes the rest.
        hub.Tween(Seconds, t => shower.Opacity = Ease.Linear((1 - t) * 3), Ease.Linear, shower.Destroy);

        Widget Piece(int index)
        {
            var (sin, cos) = MathF.SinCos(index * GoldenAngle);
            // Later pieces fly faster, from 180 up to nearly 620, and all get the same upward kick
            // of 520 against gravity.
            var velocity = new Vector2(cos, sin) * float.Lerp(180, 620, (float)index / count) - new Vector2(0, 520);
            return new PictureView(picture) { Tint = tints[index % tints.Length] }.Size(size, size).Animated((piece, seconds) =>
            {
                // Worked out from the elapsed time and not added up per frame, so the frame rate
                // does not bend the path.
                piece.LocalPosition = velocity * seconds + new Vector2(0, Gravity * seconds * seconds / 2);
                piece.Rotation = velocity.X * seconds;
            });
        }
    }
}
