/*
 * Builds the stage from the ground up: a striped drum, a deck with footlights, then a curtained
 * backdrop and a microphone measured from the deck's top. DeckHeight ties drum, slab and origin
 * together.
 */
namespace Quorvane.Content.Art;

/// <summary>The stage that the singer stands on. She is drawn over it, so nothing here may belong in front of her.</summary>
static class SingerStage
{
    const float DeckHeight = 0.8f;

    public static void Draw(Pen pen)
    {
        pen.BoxShadow(0, 0, 0.92f, 0.92f);
        pen.Cylinder(0, 0, 0.5f, 0, DeckHeight - 0.08f, Tomato);
        pen.Stroke("M-54,-48v66M-30,-40v68M0,-36v68M30,-40v68M54,-48v66", Tomato.Outline.Alpha(0.5f));
        pen.Cylinder(0, 0, 0.53f, DeckHeight - 0.1f, DeckHeight, Butter, Oak.Light);
        // Seven lamps follow the front half of an ellipse, from -66.5 across at the first to the
        // lowest point, (0, -30), at the fourth.
        for (var i = 1; i < 8; i++)
            pen.Ball(-72 * MathF.Cos(i * MathF.PI / 8), -66 + 36 * MathF.Sin(i * MathF.PI / 8), 5, Ornaments.Lamplight);

        using var deck = pen.Upright(0, 0, DeckHeight);
        Shape backdrop = "M-68,-10V-150C-68,-236 68,-236 68,-150V-10Q0,-52 -68,-10Z";
        pen.Shaded(backdrop, Plum.Shade, inside: () =>
        {
            pen.Glow(0, -100, 60, 90, Ornaments.Lamplight.Alpha(0.6f));
            // Only the left curtain is described; scaling by -1 across mirrors it, so one edit
            // changes both.
            var curtain = (Shape)"M0,-220Q-10,-130 -56,-92Q-40,-50 -42,0H-80V-220Z";
            pen.Shaded(curtain, Tomato);
            pen.Shaded(curtain.Scaled(-1, 1), Tomato);
        });
        pen.Tube("M-68,-10V-150C-68,-236 68,-236 68,-150V-10", Butter, 6);
        pen.Shaded(Star(0, -218, 20, 9), Butter, 2);
        pen.Flat(Ellipse(-48, 10, 12, 6), Iron);
        pen.Tube("M-48,8V-96L-42,-108", Steel, 3, 1.3f);
        pen.Ball(-40, -113, 8, Iron);
    }
}
