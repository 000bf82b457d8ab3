/*
 * Draws lamps, a fireplace and a lighthouse, each built upwards from its base. Glows are
 * translucent and go in before the lit part, so the light spreads behind it instead of washing
 * over it. Flames, glass and trim follow on top. The lighthouse takes no theme and uses fixed
 * colours.
 */
namespace Quorvane.Content.Art;

using static Ornaments;

/// <summary>Decorations that give light.</summary>
static class Lamps
{
    public static void FloorLamp(Pen pen, Theme theme)
    {
        using var foot = pen.OnPlinth(theme.Frame, 0.22f, 0.07f);
        pen.Glow(0, -160, 76, 70, Lamplight.Alpha(0.55f));
        pen.Tube("M0,0V-170", theme.Frame, 6);
        pen.Ball(0, -80, 8, theme.Trim);
        pen.Stroke("M18,-160V-128", theme.Trim.Outline);
        pen.Ball(18, -126, 4, theme.Trim);
        pen.Ball(0, -226, 6, theme.Trim);
        pen.Patterned(theme.Pick<Shape>(
            "M-22,-220Q0,-228 22,-220L42,-164Q0,-144 -42,-164Z",
            "M-42,-164C-46,-242 46,-242 42,-164Q0,-144 -42,-164Z",
            "M-41,-216Q0,-232 41,-216V-164Q0,-144 -41,-164Z",
            "M-12,-222H12Q18,-184 46,-164Q0,-144 -46,-164Q-18,-184 -12,-222Z"), theme, theme.Main.Light);
        // Hangs seven beads, 13 apart, along the curved hem of the shade. The square term lifts
        // the outer ones: the middle bead is at -151 and the end beads at about -160.5.
        for (var x = -39; x <= 39; x += 13)
            pen.Ball(x, -151 - x * x / 160f, 4, theme.Trim);
    }

    public static void LampPost(Pen pen, Theme theme)
    {
        pen.RoundShadow(0, 0, 0.22f);
        pen.Lathe(0, 0, [(0.18f, 0), (0.17f, 0.1f), (0.06f, 0.5f)], theme.Main);
        pen.Tube("M0,-50V-190", theme.Main, 8);
        pen.Ball(0, -110, 8, theme.Trim);
        // Either one lantern on the axis or a pair 38 to each side. The count also sets their
        // scale below.
        var lanterns = theme.Pick<int[]>([0], [-38, 38]);
        foreach (var x in lanterns)
        {
            using var place = pen.At(x, -188, lanterns.Length == 1 ? 1.1f : 0.9f);
            // The arm bends back towards the post, so its end uses -x. For x 38 at scale 0.9 it
            // comes back about 34, ending within the post's width. For x 0 it is a straight drop
            // hidden along the post.
            pen.Tube(Polyline(new(0, 0), new(0, 12), new(-x, 32)), theme.Main, 5);
            pen.Glow(0, -24, 54, 54, Lamplight.Alpha(0.65f));
            pen.Shaded(theme.Pick<Shape>("M-13,0L-21,-44H21L13,0Z", Ellipse(0, -23, 24, 23), Rectangle(-18, -44, 36, 44, 6)), Lamplight, 3);
            pen.Fill("M0,-36C14,-18 6,-10 0,-10C-6,-10 -14,-18 0,-36Z", White);
            pen.Flat(Rectangle(-16, -3, 32, 8, 4), theme.Main);
            pen.Shaded("M-28,-42Q-8,-52 0,-66Q8,-52 28,-42Q0,-35 -28,-42Z", theme.Main, 3);
            pen.Emblem(theme, 0, -69, 0.7f, theme.Trim);
        }
    }

    public static void Fireplace(Pen pen, Theme theme)
    {
        pen.BoxShadow(0, 0.05f, 0.9f, 0.7f);
        pen.Box(0, 0.03f, 0.94f, 0.74f, 0, 0.1f, Stone);
        pen.Box(0, 0.15f, 0.86f, 0.44f, 0.1f, 1.25f, theme.Main);
        // This is the front of the chimney breast, centred at 0.15 and 0.44 deep, with its base on
        // top of the 0.1 hearth.
        using (pen.LeftFace(0, -0.07f, 0.1f))
        {
            pen.Stroke(
                "M-42,-96H42M-42,-78H42M-20,-96v18M20,-96v18M0,-114v18M-42,-52h10M42,-52h-10M-42,-26h10M42,-26h-10", theme.Main.Shade);
            // The dark opening covers the brick joints that cross it, then the large flame, the
            // small flame and the logs are layered over it.
            pen.Fill(Arch(-28, -76, 56, 74), Ink, theme.Surface, 6);
            pen.Flat("M-16,-10Q-26,-30 -10,-46L-6,-36Q-6,-54 4,-62Q6,-44 16,-36Q24,-20 14,-10Z", Tangerine);
            pen.Fill("M-8,-10Q-14,-24 0,-38Q14,-22 8,-10Z", Lamplight);
            pen.Tube("M-18,-6L18,-12M-18,-12L18,-6", Walnut, 6, 1.2f);
        }

        pen.Box(0, 0.14f, 0.96f, 0.54f, 1.25f, 1.36f, theme.Frame);
        pen.Box(0, 0.2f, 0.42f, 0.3f, 1.36f, 2.1f, theme.Main, top: Soil);
        using (pen.LeftFace(0, 0.05f, 1.75f))
            pen.Emblem(theme, 0, 0, 1.4f, theme.Trim);
    }

    public static void Lighthouse(Pen pen)
    {
        using var rock = pen.OnPlinth(Steel, 0.4f, top: Stone);
        Colour[] bands = [Tomato, White, Tomato, White];
        // Each band narrows by 0.03 and rises by 0.38, so its top radius equals the next one's
        // bottom: 0.3 to 0.27, then 0.27 to 0.24. Four bands end at 1.52, just above the foot of
        // the gallery at 1.5.
        foreach (var (i, band) in bands.Index())
            pen.Lathe(0, 0, [(0.3f - i * 0.03f, i * 0.38f), (0.27f - i * 0.03f, (i + 1) * 0.38f)], band);
        pen.Flat(Arch(-14, -14, 22, 32), Teal);
        pen.Flat(Arch(-9, -88, 14, 20), Sky);
        pen.Cylinder(0, 0, 0.26f, 1.5f, 1.58f, Teal);
        pen.Glow(0, -176, 76, 50, Lamplight.Alpha(0.8f));
        pen.Cylinder(0, 0, 0.15f, 1.58f, 2, Lamplight);
        pen.Stroke("M-8,-190V-149M9,-190V-149", Teal);
        pen.Lathe(0, 0, [(0.22f, 2), (0.01f, 2.36f)], Tomato);
        pen.Ball(0, -238, 5, Butter);
    }
}
