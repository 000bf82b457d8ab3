/*
 * Draws single-design figures, each in one method that paints from back to front, so moving a call
 * changes what hides what. Most stand on a plinth whose scope lasts to the end of the method, with
 * heights as negative y from its top; the hen and the snowman start from the ground instead. Smile
 * supplies the faces, and hats, beaks or moustaches are then laid over them. Shapes joined with +
 * are painted as one.
 */
namespace Quorvane.Content.Art;

using static Ornaments;

/// <summary>One-off decorations with a face.</summary>
static class Statues
{
    /// <summary>
    /// The beard is painted before the head, so the face covers its upper edge, and the hat goes on
    /// last to cover the top of the head.
    /// </summary>
    public static void Gnome(Pen pen)
    {
        using var lawn = pen.OnPlinth(Stone, top: Lawn);
        pen.Flat(Ellipse(-14, 2, 15, 8) + Ellipse(14, 2, 15, 8), Walnut);
        pen.Shaded(Arch(-30, -70, 60, 66), Sky);
        pen.Stroke("M-28,-18H28", Walnut, 7);
        pen.Ball(-32, -30, 8, Plaster);
        pen.Ball(32, -30, 8, Plaster);
        pen.Shaded("M-28,-78Q-34,-40 0,-22Q34,-40 28,-78Z", White);
        pen.Flat(Ellipse(0, -78, 25, 20), Plaster);
        pen.Smile(0, -78, 0.85f);
        pen.Shaded("M-31,-84Q-18,-140 16,-164Q12,-128 31,-84Q0,-96 -31,-84Z", Tomato);
    }

    public static void Scarecrow(Pen pen)
    {
        using var straw = pen.OnPlinth(Oak, 0.3f, 0.2f, Butter.Light);
        pen.Tube("M0,0V-90", Walnut, 8);
        pen.Flat(Star(-60, -116, 16, 7, 7) + Star(60, -116, 16, 7, 7) + Star(0, -58, 28, 14, 10), Butter);
        // The pattern follows a theme, and this figure has none of its own, so one is named to fix
        // the cloth. The shirt comes after the straw stars and hides the inner parts of the hands
        // and the waist.
        pen.Patterned("M-56,-130H56V-104L24,-102L28,-58H-28L-24,-102L-56,-104Z", Theme.Named("diner"), Tomato);
        pen.Flat(Star(0, -156, 40, 26, 12), Butter);
        pen.Ball(0, -154, 28, Plaster);
        pen.Smile(0, -154);
        pen.Shaded(Ellipse(0, -177, 50, 11) + Arch(-22, -210, 44, 34), Oak);
        pen.Stroke("M-19,-184Q0,-178 19,-184", Teal, 6);
    }

    public static void Hen(Pen pen)
    {
        pen.BoxShadow(0, 0, 0.8f, 0.56f);
        pen.Box(0, 0, 0.8f, 0.56f, 0, 0.5f, Butter.Mix(Oak, 0.4f), 0.1f);
        // Straw marks and ramp lie on the front of the box. Closing the scope before the hen
        // returns the pen to the ground origin, from which her coordinates are measured.
        using (pen.LeftFace(0, -0.28f))
        {
            pen.Stroke("M-32,-38h20M0,-30h24M-26,-20h22M8,-12h22M10,-42h14", Oak.Shade);
            pen.Stroke("M-18,0V-50L38,-104M18,0V-50L74,-104", Walnut, 3);
        }

        // Comb and wattle come before the body, which covers their inner edges and makes them seem
        // to grow from it.
        pen.Flat(Puff(-22, -128, 11, 8, 5) + Ellipse(-37, -95, 4, 8), Tomato);
        pen.Flat("M-36,-112L-52,-104L-36,-99Z", Tangerine);
        pen.Shaded("M-38,-104C-40,-132 -4,-132 -4,-102Q14,-90 28,-120Q54,-112 42,-76C30,-34 -52,-40 -38,-104Z", White);
        pen.Flat("M-8,-82Q8,-90 26,-84Q18,-56 -8,-72Z", Cream, 1.6f);
        pen.Fill(Circle(-26, -109, 3), Ink);
        pen.Shaded(Ellipse(24, -42, 8, 10), Plaster, 2);
    }

    public static void Robot(Pen pen)
    {
        using var stand = pen.OnPlinth(Iron);
        // Legs, arms and aerial are one path, painted first so that the body and head hide the
        // inner ends.
        pen.Tube("M-14,0V-40M14,0V-40M-30,-92L-50,-60M30,-92L54,-100V-122M0,-160V-182", Steel.Shade, 9);
        pen.Shaded(Arch(-32, -8, 30, 15, 12) + Arch(2, -8, 30, 15, 12), Tomato, 2);
        pen.Shaded(Rectangle(-33, -106, 66, 72, 12), Teal, light: 3);
        pen.Flat(Rectangle(-20, -92, 40, 42, 6), Cream);
        pen.Flat(Heart(0, -71, 13), Tomato);
        pen.Shaded(Rectangle(-38, -164, 76, 56, 16), Steel, light: 3);
        pen.Flat(Rectangle(-29, -155, 58, 38, 11), Mint);
        pen.Smile(0, -140);
        // The balls sit about 4 units beyond the free ends of the tube above: the aerial ends at
        // -182 and its ball is at -186. Move a limb and its ball together.
        foreach (var (x, y) in ((int, int)[])[(0, -186), (-51, -56), (54, -126)])
            pen.Ball(x, y, 9, Butter);
    }

    public static void Snowman(Pen pen)
    {
        pen.RoundShadow(0, 0, 0.38f);
        pen.Tube("M-28,-100L-66,-126M-54,-118L-56,-134M28,-100L66,-122M54,-115L68,-110", Walnut, 4, 1.3f);
        // Balls go from the bottom up so that each overlaps the one below. The scarf comes between
        // the middle ball and the head, which then rests on it.
        pen.Ball(0, -30, 47, Snow);
        pen.Ball(0, -90, 36, Snow);
        pen.Tube("M-26,-118Q0,-102 26,-118M16,-112L24,-80", Tomato, 11);
        pen.Ball(0, -144, 30, Snow);
        pen.Smile(0, -146);
        pen.Flat("M2,-145L-22,-137L3,-136Z", Tangerine, 1.3f);
        pen.Shaded(Ellipse(0, -169, 34, 8) + Rectangle(-20, -206, 40, 38, 6), Iron, 3);
        pen.Stroke("M-17,-177H17", Teal, 6);
        // The upper two buttons fall on the middle ball and the one at -36 on the lowest.
        foreach (var y in (int[])[-88, -70, -36])
            pen.Ball(-3, y, 4.5f, Iron);
    }

    public static void SuitOfArmour(Pen pen)
    {
        using var plinth = pen.OnPlinth(Plum, 0.38f, 0.2f);
        // The shaft is painted before the arm, whose end at (46, -88) then covers it like a closed
        // hand.
        pen.Tube("M48,2V-196", Walnut, 4);
        pen.Shaded("M48,-230L58,-198L48,-188L38,-198Z", Steel, 2);
        pen.Tube("M-22,4H-13V-60M22,4H13V-60M26,-116L46,-88", Steel, 16);
        pen.Shaded("M-30,-130H30L22,-78L30,-52Q0,-42 -30,-52L-22,-78Z", Steel, light: 4);
        pen.Stroke("M-21,-77H21", Butter, 6);
        pen.Ball(-30, -120, 14, Steel);
        pen.Ball(30, -120, 14, Steel);
        // The plume comes before the helmet, which hides its root.
        pen.Shaded("M-4,-186C-14,-226 34,-226 32,-188Q18,-204 6,-186Z", Tomato, 3);
        pen.Shaded(Rectangle(-29, -192, 58, 62, 25), Steel, light: 4);
        pen.Stroke("M-18,-166H16M-10,-154v10M-1,-154v12M8,-154v10", Iron, 4.5f);
        pen.Fill("M-56,-104H-8Q-6,-56 -32,-42Q-58,-56 -56,-104Z", Plum, Butter, 4);
        // Names the royal theme only to get that badge; the colour is passed separately.
        pen.Emblem(Theme.Named("royal"), -32, -78, 1.2f, Butter);
    }

    public static void ChefStatue(Pen pen)
    {
        using var plinth = pen.OnPlinth(Walnut);
        pen.Tube("M-20,2H-12V-30M20,2H12V-30", Iron, 13);
        pen.Tube("M-24,-84L-50,-76V-98M24,-84L44,-62L30,-48", White, 12);
        pen.Shaded(Ellipse(0, -58, 35, 40), White);
        pen.Fill(Circle(-9, -66, 3) + Circle(9, -66, 3) + Circle(-9, -48, 3) + Circle(9, -48, 3), Walnut);
        pen.Flat("M-20,-96H20L0,-76Z", Tomato);
        pen.Shaded(Puff(0, -178, 36, 17, 8), White);
        pen.Shaded(Ellipse(0, -122, 33, 29), Plaster, 3);
        // The band covers the join between the puffed hat, which reaches down to -161, and the
        // head, whose top is at -151.
        pen.Flat(Rectangle(-26, -168, 52, 26, 5), White);
        pen.Smile(0, -125);
        // Must follow Smile, since the moustache lies partly over the mouth.
        pen.Fill("M0,-119Q-8,-122 -13,-115L-21,-118Q-14,-104 0,-114Q14,-104 21,-118L13,-115Q8,-122 0,-119Z", Ink);
        pen.Ball(-52, -132, 4, Butter);
        pen.Shaded(Arch(-71, -130, 38, 22) + Rectangle(-76, -110, 48, 6, 3), Butter, 3);
    }

    public static void Panda(Pen pen)
    {
        using var lawn = pen.OnPlinth(Oak, 0.44f, top: Lawn);
        pen.Flat(Circle(-32, -128, 14) + Circle(32, -128, 14), Iron);
        pen.Shaded(Ellipse(0, -34, 40, 42), White);
        // The stalk is painted before the arms, so the paw that ends at (50, -50) closes over it.
        pen.Tube("M50,4L58,-150", Leaf, 7);
        pen.Blade(57, -130, 38, -30, Leaf, 0.6f);
        pen.Blade(56, -110, 34, 36, Leaf, 0.6f);
        pen.Tube("M-30,-60L-28,-34M28,-60L50,-50", Iron, 18);
        pen.Shaded(Ellipse(0, -98, 45, 38), White);
        foreach (var side in (int[])[-1, 1])
        {
            // Turns the patch while it is still centred on the origin and only then moves it. In
            // the other order it would swing round the origin and leave the face. Using side in
            // both steps makes the two patches mirror images.
            pen.Fill(Ellipse(0, 0, 10, 13).Turned(side * -25).Moved(side * 18, -98), Iron);
            pen.Fill(Circle(side * 17, -100, 3.5f), White);
            pen.Flat(Circle(side * 28, 0, 16), Iron);
            pen.Fill(Circle(side * 28, 2, 7), Rose);
        }

        pen.Fill(Ellipse(0, -86, 6, 4), Ink);
        pen.Stroke("M-8,-78q4,4 8,-2q4,6 8,2", Ink);
    }

    public static void Pinata(Pen pen)
    {
        using var stand = pen.OnPlinth(Clay, 0.42f, top: Plaster);
        pen.Tube("M40,-76Q60,-72 58,-44", Plum, 7);
        pen.Blade(-34, -132, 44, -14, Rose, 0.7f);
        pen.Blade(-18, -132, 44, 16, Butter, 0.7f);
        // Body, legs, neck and head are joined into one shape, so the paper bands run across all
        // of them without inner outlines.
        var donkey = Rectangle(-38, -84, 84, 52, 16) + Rectangle(-36, -50, 24, 54, 6) + Rectangle(20, -50, 24, 54, 6)
            + Rectangle(-42, -140, 36, 80, 12) + Rectangle(-66, -128, 46, 32, 13);
        pen.Shaded(donkey, Rose, inside: () =>
        {
            // Every band reaches down to y 10 and the next covers all but its top 17 units, so the
            // loop must run downwards. The top edges start at -148 and end at -12.
            for (var band = 0; band < 9; band++)
            {
                // Gives a zigzag of 24 points, 6 units apart from -72 to 66, with each odd point 6
                // lower; the two corners added below close the band.
                var fringe = Enumerable.Range(0, 24).Select(i => new Vector2(i * 6 - 72, band * 17 - 148 + i % 2 * 6));
                // Brights has six colours, so bands 6 to 8 repeat the first three.
                pen.Fill(Polygon([.. fringe, new(70, 10), new(-72, 10)]), Brights[band % Brights.Length]);
            }
        });
        pen.Flat(Circle(-34, -118, 7), White, 1.2f);
        pen.Fill(Circle(-35, -118, 3.6f) + Circle(-58, -114, 2), Ink);
    }

    public static void Penguin(Pen pen)
    {
        using var ice = pen.OnPlinth(Water, 0.4f, 0.24f, Snow);
        pen.Tube("M-34,-66L-54,-36M34,-66L58,-88", Iron, 12);
        pen.Shaded("M0,2C-74,2 -42,-134 0,-134C42,-134 74,2 0,2Z", Iron);
        pen.Fill(Ellipse(0, -36, 31, 33) + Circle(-12, -94, 17) + Circle(12, -94, 17), White);
        pen.Smile(0, -98, 0.9f);
        // The beak covers the mouth that Smile draws, leaving its eyes and cheeks in use.
        pen.Flat("M-9,-92H9L0,-81Z", Tangerine, 1.4f);
        pen.Flat(Ellipse(-17, 3, 15, 7) + Ellipse(17, 3, 15, 7), Tangerine);
        pen.Tube("M-36,-76Q0,-62 36,-76M-20,-70L-24,-42", Teal, 9);
        pen.Shaded(Arch(-26, -150, 52, 30), Tomato);
        pen.Tube("M-26,-120Q0,-126 26,-120", White, 7);
        pen.Ball(0, -154, 9, White);
    }
}
