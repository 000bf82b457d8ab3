/*
 * Paints large decorations, each on a plinth given 1.3 or slightly more as its size. The plinth
 * call returns a scope that is held to the end of the method, so the scene is drawn from the
 * plinth's top. Fountain, KoiPond and Sailboat get theirs from Pool, already filled with water,
 * and the others call OnPlinth themselves. Paint goes on from back to front, so moving a call
 * changes what covers what.
 */
namespace Quorvane.Content.Art;

using static Ornaments;

/// <summary>Decorations of three cells by three. They are round, so that nobody walks behind a tall corner.</summary>
static class Centrepieces
{
    public static void Fountain(Pen pen, Theme theme)
    {
        using var pool = Pool(pen, theme.Surface, 0.36f);
        // Three tiers are the most the radius allows: it runs 0.64, 0.42, 0.20, and a fourth would
        // come to -0.02.
        var tiers = theme.Pick(2, 2, 3, 2);
        for (var tier = 0; tier < tiers; tier++)
        {
            // A bowl's rim at floor + 0.84 is the floor of the next tier, so the step here and the
            // heights below must change together.
            var (radius, floor) = (0.64f - tier * 0.22f, tier * 0.84f);
            pen.Lathe(0, 0, [(radius / 3, floor), (radius / 5, floor + 0.6f)], theme.Surface);
            pen.Lathe(0, 0, [(radius / 4, floor + 0.44f), (radius * 0.8f, floor + 0.64f), (radius, floor + 0.84f)], theme.Main);
            pen.Flat(Iso.Disc(0, 0, floor + 0.84f, radius * 0.84f), Water);
            // Declared inside the loop, this scope ends with each pass, so the next tier is
            // measured from the plinth again and not from this rim.
            using var rim = pen.Upright(0, 0, floor + 0.84f);
            Shape fall = "M-110,6Q-160,0 -164,84M110,6Q160,0 164,84";
            pen.Stroke(fall.Scaled(radius, 1), Water.Light, 7);
            pen.Shine(fall.Scaled(radius, 1), 2, 0.9f);
        }

        // The 84 units a tier match the 0.84 step, which puts the emblem 22 above the top rim: at
        // -190 for two tiers and -274 for three.
        pen.Emblem(theme, 0, -84 * tiers - 22, 2.4f, theme.Trim);
    }

    public static void KoiPond(Pen pen)
    {
        using var pool = Pool(pen, Dull, 0.14f);
        pen.Foliage(60, -56, 52, 20, Lawn);
        pen.Tube("M64,-58Q84,-110 48,-170M70,-116L112,-160", Walnut, 15);
        foreach (var (x, y) in ((int, int)[])[(56, -224), (0, -184), (108, -180)])
            pen.Foliage(x, y, 58, 40, Rose.Light);
        pen.Koi(-64, 8, 2, Tangerine);
        pen.Koi(24, 42, 1.8f, Tomato);
        pen.Koi(4, -14, 1.5f, Butter);
        // The pads come after the koi, so they lie over any fish they meet.
        foreach (var (x, y) in ((int, int)[])[(-104, -24), (102, 12), (-50, 48)])
        {
            pen.Flat(Ellipse(x, y, 24, 12), Leaf);
            pen.Bloom(x, y - 6, 8, White);
        }
    }

    public static void Sailboat(Pen pen)
    {
        using var pool = Pool(pen, Plaster, 0.14f);
        pen.Flat(Ellipse(0, -44, 112, 24), Oak);
        pen.Tube("M0,-40V-290", Walnut, 7);
        pen.Patterned("M9,-266Q84,-190 104,-84H9Z", Theme.Named("seaside"), Sky);
        pen.Shaded("M-9,-250Q-84,-170 -100,-80Q-50,-94 -9,-82Z", White);
        pen.Flat("M4,-294L46,-282L4,-270Z", Tomato);
        // The hull is painted after the mast and deck, to hide the mast's foot and the deck's near
        // edge.
        pen.Shaded("M-126,-58Q0,4 118,-50Q108,10 70,22Q0,40 -70,20Q-110,0 -126,-58Z", Tomato, 9);
        pen.Tube("M-126,-58Q0,4 118,-50", White, 7);
        // The outer portholes sit 48 / 9 = 5.3 higher than the middle one, following the bend of
        // the rail. The f keeps the fraction in the division.
        foreach (var x in (int[])[-48, 0, 48])
            pen.Fill(Circle(x, -Math.Abs(x) / 9f, 9), Water, Butter, 4);
    }

    public static void WishingWell(Pen pen)
    {
        using var lawn = pen.OnPlinth(Stone, 1.3f, 0.08f, Lawn);
        pen.Foliage(-104, -30, 40, 30, Leaf);
        pen.Foliage(108, -22, 36, 26, Leaf);
        pen.Cylinder(0, 0, 0.62f, 0, 0.64f, Dull, Stone);
        pen.Stroke("M-85,-30A86,42 0 0 0 85,-30M-50,-28v32M0,-20v32M50,-28v32M-26,12v28M26,12v28M-68,-2v26M68,-2v26", Dull.Outline);
        pen.Flat(Iso.Disc(0, 0, 0.64f, 0.46f), Sky.Shade);
        pen.Tube("M-74,-64V-200M74,-64V-200M-74,-156H96V-136H110", Walnut, 10);
        pen.Stroke("M0,-156V-116", Cream, 4);
        pen.Lathe(0, 0, [(0.1f, 0.86f), (0.14f, 1.14f)], Oak, Water);
        // Hides the tops of the posts, which reach -200 while the eaves hang at -184.
        pen.Shaded("M-112,-184L-76,-262H76L112,-184Z", Clay);
        pen.Stroke(
            "M-86,-236H86M-98,-210H98M-40,-260v24M30,-260v24M-6,-236v26M60,-236v26M-66,-236v26M-38,-210v24M32,-210v24", Clay.Shade, 3);
        // Nine flowers cover half a turn: 0 is at (-148, 0), 4 at (0, 68) in front and 8 at (148,
        // 0). The index alternates between 1 and 3, so Brights needs at least four colours.
        for (var i = 0; i < 9; i++)
            pen.Bloom(-148 * MathF.Cos(i * MathF.PI / 8), 68 * MathF.Sin(i * MathF.PI / 8), 9, Brights[i % 2 * 2 + 1]);
    }

    public static void Igloo(Pen pen)
    {
        using var drift = pen.OnPlinth(Water.Light, 1.32f, 0.1f, Snow);
        pen.Shaded("M-132,-6C-140,-236 150,-236 142,-6C110,62 -100,62 -132,-6Z", Snow, 16, inside: () => pen.Stroke(
            "M-140,-56Q0,30 150,-56M-120,-108Q0,-40 130,-108M-80,-152Q0,-112 90,-152M30,-14v56M96,-30v54M64,-82l6,58M-10,-74v60"
            + "M-80,-90l-8,58M-40,-136l-8,56M30,-134l6,58M84,-144l16,48", Sky.Alpha(0.6f), 2.6f));
        // The porch has a plane of its own, closed before the flag so that the flag is placed from
        // the plinth again.
        using (pen.LeftFace(0, -0.86f))
        {
            pen.Shaded(Arch(-46, -106, 92, 106), Snow);
            pen.Fill(Arch(-29, -86, 58, 86), Paint.Vertical(Tangerine, Lamplight), Snow.Outline);
        }

        pen.Tube("M6,-174V-232", Walnut, 4);
        pen.Flat("M9,-234L50,-220L9,-206Z", Tomato);
    }

    public static void FlyingSaucer(Pen pen)
    {
        var theme = Theme.Named("starlight");
        using var pad = pen.OnPlinth(theme.Frame, 1.3f, 0.1f);
        pen.Stroke(Iso.Disc(0, 0, 0, 1.14f), theme.Trim, 4, 14);
        pen.Glow(0, 0, 130, 60, theme.Trim.Alpha(0.7f));
        pen.Tube("M-70,-70L-104,18h-12M70,-70L104,18h12M0,-60V46", Steel, 9);
        // Painted over the legs to hide their upper ends, and before the dome that sits on it.
        pen.Shaded(Ellipse(0, -96, 158, 56), theme.Surface, 14);
        pen.Shaded("M-72,-118C-76,-250 76,-250 72,-118Q0,-80 -72,-118Z", Water.Light, inside: () =>
        {
            pen.Tube("M-14,-164L-24,-188M14,-164L24,-188M0,-120V-90", Lawn, 6);
            pen.Shaded(Ellipse(0, -144, 36, 28), Lawn);
            pen.Smile(0, -148, 1.2f);
        });
        pen.Shine("M-58,-146Q-54,-184 -34,-198", 6);
        // Leaving out both ends, 0 and 8, gives seven lamps along the near edge, with lamp 4 at
        // (0, -66). The remainder starts the colours again when Brights runs out.
        for (var i = 1; i < 8; i++)
            pen.Ball(-136 * MathF.Cos(i * MathF.PI / 8), -104 + 38 * MathF.Sin(i * MathF.PI / 8), 10, Brights[i % Brights.Length]);
    }

    /// <summary>
    /// Opens the plinth's scope, paints the water and returns the scope still open. The caller must
    /// dispose it after its own drawing; closing it here would end the plinth's plane before the
    /// scene is painted.
    /// </summary>
    static Pen.Scope Pool(Pen pen, Colour rim, float height)
    {
        var surface = pen.OnPlinth(rim, 1.3f, height);
        var water = Iso.Disc(0, 0, 0, 1.12f);
        pen.Stroke(Iso.Disc(0, 0, 0, 1.21f), rim.Shade, 3, 18);
        pen.Fill(water, Paint.Vertical(Sky, Water), rim.Outline);
        pen.Shine(Arc(0, 0, 126, 58, 20, 50), 3);
        pen.Shine(Arc(0, 0, 112, 52, 110, 70), 3);
        return surface;
    }
}
