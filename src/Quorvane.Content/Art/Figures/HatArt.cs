/*
 * Draws the hat of a look over its hair. Draw picks one method by the kind of hat, and for a view
 * from behind it mirrors the pen, so that the methods can describe a head facing left in both
 * cases. Hats that differ by view are also told which one it is, and then change brim, cuff or
 * peak. HairRoom goes with this: it gives the area in which hair stays visible, everything for
 * light headwear and just the part below the hat line for the rest. Within each method the order
 * of drawing decides what overlaps.
 */
namespace Quorvane.Content.Art;

/// <summary>Headwear, drawn around the middle of the head and facing left. Seen from behind it is mirrored.</summary>
static class HatArt
{
    static readonly Colour Straw = Colour.Hex(0xF7D98E);

    /// <summary>Where hair still shows under a hat.</summary>
    public static Shape HairRoom(Hat hat) => hat is Hat.None or Hat.Frill or Hat.Flower or Hat.Beret
        ? Rectangle(-100, -100, 200, 200)
        : "M-70,0L-55,-12Q-54,-24 -44,-32H45Q56,-22 57,-8L70,0V100H-70Z";

    public static void Draw(Pen pen, Look look, bool fromBehind)
    {
        // Stays in force until the method returns. A cap's peak that reaches x -78 thus appears at
        // 78 from behind.
        using var facing = pen.Stretch(fromBehind ? -1 : 1, 1);
        // Hat.None has no case, so nothing is drawn for it. Toque and Frill get no accent because
        // their colours are fixed.
        switch (look.Hat)
        {
            case Hat.Toque:
                Toque(pen);
                break;
            case Hat.Frill:
                Frill(pen);
                break;
            case Hat.Beanie:
                Beanie(pen, look.Accent, fromBehind);
                break;
            case Hat.Cap:
                Cap(pen, look.Accent, fromBehind);
                break;
            case Hat.FlatCap:
                FlatCap(pen, look.Accent, fromBehind);
                break;
            case Hat.SunHat:
                SunHat(pen, look.Accent, fromBehind);
                break;
            case Hat.Boater:
                Boater(pen, look.Accent);
                break;
            case Hat.Beret:
                Beret(pen, look.Accent);
                break;
            case Hat.Helmet:
                Helmet(pen, look.Accent);
                break;
            case Hat.Flower:
                Flower(pen, look.Accent);
                break;
        }
    }

    static void Toque(Pen pen)
    {
        pen.Shaded("M-36,-44C-66,-52 -60,-92 -30,-88C-24,-112 20,-114 28,-90C60,-96 70,-54 40,-44Z", White, 7);
        pen.Stroke("M-20,-56q-6,-12 -4,-22M4,-58v-24M26,-56q6,-10 4,-20", White.Shade, 2.4f);
        // The band comes last and covers the lower edge of the puffed crown.
        pen.Shaded("M-47,-25L-44,-50Q0,-62 45,-48L49,-22Q0,-38 -47,-25Z", White, 4);
    }

    static void Frill(Pen pen)
    {
        pen.Flat("M-34,-42a8,8 0 0 1 6,-14a9,9 0 0 1 16,-6a10,10 0 0 1 19,0a9,9 0 0 1 17,6a8,8 0 0 1 7,14Q0,-56 -34,-42Z", White);
        pen.Tube("M-47,-32Q-2,-64 46,-32", Tomato, 5, 1.6f);
    }

    static void Beanie(Pen pen, Colour colour, bool fromBehind)
    {
        // The bobble comes before the dome, which hides its lower part.
        pen.Shaded(Puff(6, -76, 11, 10, 8), Cream, 3);
        pen.Shaded("M-52,-28C-52,-84 52,-84 54,-22Z", colour, 7);
        // From the front the cuff arches up to free the face; from behind it sags to cover the
        // back of the head.
        Shape cuff = fromBehind
            ? "M-56,-14L-54,-34Q0,-20 56,-28L57,-8Q0,2 -56,-14Z"
            : "M-56,-18L-54,-36Q0,-54 56,-30L58,-12Q0,-36 -56,-18Z";
        // The sagging cuff's upper edge lies close to the dome's lower edge, both near y -25 in
        // the middle. This strip puts the hat's colour across the seam before the cuff is drawn.
        if (fromBehind)
            pen.Fill("M-50,-32H52V-20H-50Z", colour);
        pen.Shaded(cuff, colour.Light, 3, inside: () =>
        {
            // Eleven ribs from x -46 to 54, drawn longer than the cuff is high, so that they cross
            // it fully wherever it curves.
            for (var x = -46; x < 56; x += 10)
                pen.Stroke(Segment(x, -50, x, 0), colour.Shade.Alpha(0.6f), 1.6f);
        });
    }

    static void Cap(Pen pen, Colour colour, bool fromBehind)
    {
        pen.Flat(Ellipse(4, -67, 6, 4), colour.Shade);
        if (fromBehind)
        {
            // The peak points away from the viewer here, so it comes first and the dome overlaps
            // it.
            pen.Shaded("M-36,-46C-56,-52 -76,-44 -78,-34C-70,-26 -56,-24 -46,-24Z", colour.Shade, 2);
            pen.Shaded("M-54,-18C-58,-82 58,-82 57,-12Q6,4 -54,-18Z", colour, 7);
            pen.Stroke("M4,-64Q-20,-48 -22,-12M4,-64Q18,-50 20,-30", colour.Shade);
            // The opening at the back, filled with the dark outline colour, with the strap laid
            // across its lower edge afterwards.
            pen.Flat(Arch(8, -26, 26, 18), colour.Outline);
            pen.Tube("M7,-8L35,-10", Cream, 3.5f, 1.4f);
            return;
        }

        pen.Shaded("M-53,-24C-54,-80 58,-82 57,-10Q10,-34 -53,-24Z", colour, 7, inside: () =>
            pen.Flat("M-44,-24C-42,-52 -22,-66 0,-64C14,-56 20,-40 20,-20Z", Cream, 1.6f));
        pen.Flat(Star(-12, -46, 10, 5), colour, 1.4f);
        // Seen from the front the peak is the nearest part, so it is drawn last, over the dome and
        // its panel.
        pen.Shaded("M-50,-32C-64,-28 -76,-20 -72,-15C-56,-10 -40,-20 -22,-19C-6,-18 12,-16 26,-24C4,-36 -28,-37 -50,-32Z", colour, 2.5f);
    }

    static void FlatCap(Pen pen, Colour colour, bool fromBehind)
    {
        // The crown follows and overlaps the peak in both views.
        pen.Flat("M-52,-32C-64,-26 -68,-19 -60,-17C-36,-22 -4,-16 20,-26Z", colour.Shade);
        // The two crowns share their top; the one from behind comes further down, over the nape.
        Shape crown = fromBehind
            ? "M-62,-34C-54,-66 40,-80 57,-34L57,-12Q0,0 -54,-20Z"
            : "M-60,-33C-54,-66 40,-80 57,-34L57,-12C30,-28 -20,-30 -54,-27Z";
        pen.Shaded(crown, colour, 6, inside: () =>
        {
            var thread = colour.Light.Alpha(0.6f);
            pen.Stroke("M-60,-44Q0,-54 60,-28M-50,-56Q6,-64 60,-42", thread);
            pen.Stroke("M-40,-20Q-36,-50 -14,-70M-12,-6Q-10,-46 8,-70M20,-6Q22,-44 28,-66", thread);
        });
    }

    static void SunHat(Pen pen, Colour colour, bool fromBehind)
    {
        // Before the slight tilt, the brim's upper edge stays near y -55 in both views. Its lower
        // edge is at -18 from the front, which leaves the face free, and at -1 from behind.
        pen.Shaded(Ellipse(0, 0, 78, fromBehind ? 27 : 19).Turned(5).Moved(0, fromBehind ? -28 : -37), Straw, 3);
        pen.Stroke(Ellipse(0, 0, 67, fromBehind ? 21 : 13).Turned(5).Moved(0, fromBehind ? -29 : -38), Straw.Shade, 1.6f, 4);
        // The crown goes over the brim, and the ribbon is drawn inside it, with ends that run past
        // its sides to leave no gap.
        pen.Shaded("M-42,-42C-42,-88 48,-84 45,-35Q0,-24 -42,-42Z", Straw, 6, inside: () =>
            pen.Tube("M-46,-49Q0,-31 50,-41", colour, 11, 1.5f));
        Blossom(pen, 32, -41, 11, White);
    }

    static void Boater(Pen pen, Colour colour)
    {
        pen.Shaded(Ellipse(1, -36, 68, 15), Straw, 3);
        pen.Shaded("M-41,-39L-39,-66H41L43,-39Q1,-25 -41,-39Z", Straw, 6, inside: () =>
            pen.Tube("M-46,-46Q1,-30 48,-46", colour, 11, 1.5f));
        // The flat top. Centred at x 1 with a radius of 40, it spans -39 to 41, exactly the upper
        // edge of the crown.
        pen.Flat(Ellipse(1, -66, 40, 8), Straw.Light);
    }

    static void Beret(Pen pen, Colour colour)
    {
        pen.Tube("M14,-66l4,-10", colour, 4);
        Shape felt = "M-42,-38C-58,-52 -28,-72 10,-69C48,-66 76,-42 64,-26C60,-21 54,-22 50,-22C24,-38 -14,-44 -42,-38Z";
        pen.Shaded(felt, colour, 6, light: 3);
        // The band follows the lower edge of the felt and therefore has to come after it.
        pen.Tube("M-42,-37C-14,-43 24,-37 51,-21", colour.Shade, 3.5f, 1.6f);
    }

    static void Helmet(Pen pen, Colour colour)
    {
        // The chin strap goes first, so that the shell covers its upper end.
        pen.Tube("M40,4C38,30 20,44 0,45", Iron, 4, 1.4f);
        Shape shell = "M-57,-14C-62,-86 62,-90 60,-4C60,12 40,14 36,2C34,-10 32,-20 24,-24Q-18,-32 -48,-22Z";
        pen.Shaded(shell, colour, 7, light: 3, inside: () =>
            pen.Stroke("M-12,-26C-12,-48 -4,-64 10,-74", White, 13));
        // The goggle strap lies on the shell but under the lenses, which cover its left end.
        pen.Tube("M10,-39Q38,-36 57,-22", Iron, 6, 1.5f);
        // One pass per lens: a steel ring of 16 by 12, glass of 11.5 by 8 on top, which leaves a
        // rim of about 4 units, and a glint towards the upper left.
        foreach (var x in new[] { -30, 2 })
        {
            pen.Flat(Ellipse(x, -40, 16, 12), Steel);
            pen.Flat(Ellipse(x, -40, 11.5f, 8), Sky, 1.4f);
            pen.Shine(Segment(x - 6, -39, x - 1, -44));
        }
    }

    static void Flower(Pen pen, Colour colour)
    {
        // Two leaves, drawn first so that the blossom hides where they meet.
        pen.Flat("M40,-32Q60,-34 64,-14Q46,-12 40,-32ZM34,-38Q14,-38 12,-56Q32,-58 34,-38Z", Leaf, 1.6f);
        Blossom(pen, 38, -35, 17, colour);
    }

    static void Blossom(Pen pen, float x, float y, float radius, Colour colour)
    {
        // Everything scales with the radius: 17 gives petals set out at 11.9 and a heart of 5.1.
        // No jitter keeps the five petals even.
        pen.Shaded(Puff(x, y, radius * 0.7f, radius * 0.7f, 5, jitter: 0, roundness: 0.5f), colour, 2, 1.6f);
        pen.Flat(Circle(x, y, radius * 0.3f), Butter, 1.3f);
    }
}
