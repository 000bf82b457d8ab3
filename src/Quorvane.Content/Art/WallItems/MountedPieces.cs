/*
 * Draws the objects that hang on a wall without a picture frame, each around its own origin. Most
 * put a main shape on the wall with Mount, which adds shadow and edge, then lay details over it;
 * whatever must pass behind is drawn earlier. Repeated parts go through Around and mirrored ones
 * through BothSides. Clock and Cuckoo share Dial, which draws at the current origin and scale.
 */
using static Quorvane.Content.Art.Hanging;

namespace Quorvane.Content.Art;

/// <summary>Objects fixed straight to the wall.</summary>
static class MountedPieces
{
    public static void Clock(Pen pen, Theme theme)
    {
        Mount(pen, Circle(0, 0, 41), theme.Main);
        Dial(pen);
    }

    /// <summary>
    /// Each jar's top is worked out from its height so that all stand at y = 28, on the shelf's
    /// upper face, which spans 20 to 31. A jar of 40 starts at -12, and its lid, from -19 to -10,
    /// overlaps it by 2.
    /// </summary>
    public static void Jars(Pen pen, Theme theme)
    {
        Shelf(pen, 24, 50, theme.Frame);
        foreach (var (x, height, filling) in new[] { (-39, 40, Tomato), (-11, 54, Leaf.Light), (17, 36, Butter) })
        {
            pen.Fill(Rectangle(x, 28 - height, 24, height, 6), Iso.Rounded(filling), filling.Outline, 1.6f);
            pen.Flat(Rectangle(x + 1, 21 - height, 22, 9, 3), theme.Frame, 1.5f);
            pen.Fill(Rectangle(x + 5, 4, 14, 14, 3), Cream);
        }
    }

    public static void Lifebuoy(Pen pen, Theme theme)
    {
        var ring = Circle(0, 0, 42) - Circle(0, 0, 21);
        // A square turned on its corner, drawn before the ring. Its sides run 38 from the middle,
        // behind a ring that spans 21 to 42, so just the corners show as loops of rope.
        pen.Tube(Rectangle(-38, -38, 76, 76, 16).Turned(45), Oak, 3, 1.1f);
        Mount(pen, ring, White);
        // Four wedges a quarter turn apart. They reach past both edges of the ring, from 0 to 50,
        // so they are passed as its inside.
        pen.Shaded(ring, White, 3, 1.8f, inside: () => Around(pen, 4, _ => pen.Fill("M0,0L-19,-50H19Z", theme.Trim)));
        pen.Shine(Arc(0, 0, 34, 34, 200, 60));
    }

    /// <summary>
    /// The spokes go first: the rim then crosses them at 24 to 34 and the hub hides where they
    /// meet, leaving the grips outside.
    /// </summary>
    public static void Helm(Pen pen, Theme theme)
    {
        Around(pen, 8, _ =>
        {
            pen.Tube("M0,0V-40", Walnut, 4, 1.3f);
            pen.Flat(Ellipse(0, -44, 4.5f, 7), Walnut, 1.4f);
        });
        Mount(pen, Circle(0, 0, 34) - Circle(0, 0, 24), Walnut.Light);
        pen.Shaded(Circle(0, 0, 10), Butter, 2, 1.6f);
        pen.Fill(Circle(0, 0, 4), theme.Main);
    }

    public static void Wreath(Pen pen, Theme theme)
    {
        Mount(pen, Puff(0, 0, 39, 39, 14) - Circle(0, 0, 20), theme.Main.Shade);
        // Each blade is turned about its own base and then moved out, so the order of the two
        // calls matters. Tilt and colour alternate, and an even count keeps that going where the
        // circle closes.
        Around(pen, 14, i =>
            pen.Flat(Prints.Blade(24).Turned(i % 2 == 0 ? 70 : 105).Moved(-8, -32), i % 2 == 0 ? theme.Main : theme.Main.Light, 1.2f));
        Around(pen, 5, i => Shrubbery.Flower(pen, 0, -32, 10, i % 2 == 0 ? White : Butter));
        BothSides(pen, () => pen.Flat("M0,36L-8,64L-13,56L-21,58ZM0,36C-28,12 -32,56 0,36Z", theme.Trim, 1.5f));
        pen.Flat(Circle(0, 36, 5), theme.Trim, 1.5f);
    }

    /// <summary>
    /// The chains start at y = 30, inside the house, which is mounted later and hides their ends.
    /// The bird's beak is likewise drawn before its body. At 0.74 the dial's radius is about 24,
    /// which fits between the bird's hole and the floor of the house.
    /// </summary>
    public static void Cuckoo(Pen pen, Theme theme)
    {
        pen.Stroke("M-18,30V62M18,30V78M0,30V56", Ink, 1.6f);
        pen.Flat(Ellipse(-18, 68, 6, 12) + Ellipse(18, 84, 6, 12), theme.Frame.Shade, 1.4f);
        pen.Shaded(Circle(0, 58, 8), theme.Main, 2, 1.4f);
        Mount(pen, "M-34,38V-34L0,-68L34,-34V38Z", theme.Frame);
        pen.Tube("M-43,-28L0,-71L43,-28", theme.Trim, 9, 1.6f);
        pen.Fill(Arch(-12, -48, 24, 26), Ink);
        pen.Flat("M5,-37l13,3l-13,4Z", Tomato, 1);
        pen.Flat(Circle(0, -33, 8.5f), theme.Main, 1.2f);
        pen.Fill(Circle(2, -35, 1.7f), Ink);
        using (pen.At(0, 8, 0.74f))
            Dial(pen);
    }

    public static void Lollipops(Pen pen, Theme theme)
    {
        // Half circles of radius 4, 9 and 14, each 5 larger than the last, then a quarter of 19.
        // The spiral stays within the sweet's radius of 26.
        Shape swirl = "M0,0a4,4 0 0 1 8,0a9,9 0 0 1 -18,0a14,14 0 0 1 28,0a19,19 0 0 1 -19,19";
        foreach (var (degrees, length, sugar) in new[] { (-22, 62, theme.Trim), (20, 56, theme.Main) })
        {
            // Turns about the knot at y = 34 first, then moves out along the tilted stick.
            // Swapping the two would turn each sweet on its own middle. The stick is 96 long, so
            // with a length of 62 it sticks out 34 below the knot.
            using (pen.At(0, 34, 1, degrees))
            using (pen.At(0, -length))
            {
                pen.Tube("M0,0V96", White, 5, 1.3f);
                Mount(pen, Circle(0, 0, 26), sugar);
                pen.Stroke(swirl, White, 4.5f);
            }
        }

        BothSides(pen, () => pen.Flat("M0,34C-28,10 -32,56 0,34Z", Butter, 1.5f));
        pen.Flat(Circle(0, 34, 5), Butter, 1.5f);
    }

    public static void Fan(Pen pen, Theme theme)
    {
        // Stays in force to the end of the method, so all that follows is measured from the fan's
        // pivot.
        using var hinge = pen.At(0, 52);
        Shape pleat = "M-5,-38L-15,-116L0,-121L15,-116L5,-38Z";
        // Eleven pleats from -72.5 to 72.5 degrees. A pleat is 30 wide at 116 from the pivot,
        // about 14.7 degrees, so at steps of 14.5 neighbours just overlap. Changing the step or
        // the width alone opens gaps or piles them up.
        for (var i = -5; i <= 5; i++)
        {
            pen.Tube(Segment(0, 10, 0, -40).Turned(i * 14.5f), Walnut, 3.5f, 1);
            pen.Fill(pleat.Turned(i * 14.5f), i % 2 == 0 ? theme.Trim : theme.Trim.Mix(theme.Trim.Shade, 0.6f), theme.Trim.Outline, 1.4f);
        }

        pen.Stroke(Arc(0, 0, 110, 110, 192, 156), Butter, 4);
        pen.Stroke("M-84,-36Q-50,-50 -30,-70T50,-78M-30,-70L-28,-92", Ink, 3);
        foreach (var (x, y) in new[] { (-66, -46), (-28, -90), (-8, -72), (24, -88), (54, -72) })
            Shrubbery.Flower(pen, x, y, 12, White);
        pen.Flat(Circle(0, 0, 5), Butter, 1.4f);
    }

    /// <summary>
    /// The tilt holds for the whole method. Two joined ellipses give the body its waist, and the
    /// strings come last because they cross the neck, the hole and the bridge. The pegs lie under
    /// the head, which leaves 3 showing on each side.
    /// </summary>
    public static void Guitar(Pen pen, Theme theme)
    {
        using var tilt = pen.At(0, 10, 1, 14);
        Mount(pen, Ellipse(0, 40, 36, 32) + Ellipse(0, 0, 27, 25), theme.Main);
        pen.Flat(Rectangle(-6, -72, 12, 72), Walnut.Shade, 1.4f);
        pen.Tube("M-12,-86H12M-12,-77H12", Cream, 3, 1);
        pen.Flat(Rectangle(-9, -93, 18, 25, 4), theme.Frame, 1.5f);
        pen.Fill(Circle(0, 12, 12), Ink, theme.Trim, 4);
        pen.Flat(Rectangle(-13, 44, 26, 7, 2), Walnut.Shade, 1.2f);
        pen.Stroke("M-3.5,47V-72M0,47V-72M3.5,47V-72", Cream, 1);
    }

    /// <summary>
    /// The wheels' middles at (-68, 24) and (68, 24) are written again in the frame's path, as is
    /// the joint at (43, -54) in the handlebar's. Moving one means moving the other. The wheels
    /// come first so that the frame's tubes cross them.
    /// </summary>
    public static void Bicycle(Pen pen, Theme theme)
    {
        foreach (var x in new[] { -68, 68 })
        {
            using (pen.At(x, 24))
            {
                Around(pen, 12, _ => pen.Stroke("M0,0V-40", Steel.Shade, 1.4f));
                Mount(pen, Circle(0, 0, 45) - Circle(0, 0, 37), theme.Frame);
                pen.Stroke(Circle(0, 0, 36), Steel, 3);
            }
        }

        pen.Tube("M-68,24L-30,-36H48L-10,24ZM-10,24L-35,-52M68,24L43,-54", theme.Trim, 6, 1.5f);
        pen.Tube("M43,-54L40,-64H62q14,10 -2,20M-10,24l12,18h10", Steel, 4, 1.4f);
        pen.Flat("M-54,-62Q-40,-64 -16,-58Q-34,-48 -52,-52Z", theme.Main);
        pen.Flat(Circle(-10, 24, 10), Steel);
    }

    public static void Shield(Pen pen, Theme theme)
    {
        Shape shield = "M-42,-38Q-20,-32 0,-44Q20,-32 42,-38C46,16 30,46 0,64C-30,46 -46,16 -42,-38Z";
        Mount(pen, shield, theme.Frame);
        // The path crosses itself at (0, 4) and so fills the upper right and lower left quarters.
        // It runs beyond the shield, and the recess trims it.
        Inset(pen, shield.Scaled(0.82f, 0.82f), theme.Main, theme.Frame, () => pen.Fill("M0,-50H50V4H-50V70H0Z", theme.Trim));
        pen.Flat(Prints.Lily(26).Moved(0, 6), theme.Surface, 1.4f);
        pen.Shaded("M-22,-44L-28,-74L-12,-62L0,-82L12,-62L28,-74L22,-44Z", theme.Frame, 3, 1.8f);
        pen.Fill(Circle(0, -54, 4), theme.Trim);
    }

    /// <summary>
    /// Marks 0, 3, 6 and 9 are thicker. The hands are one path: up 19 for the minutes, then 13
    /// right and 8 down for the hours, which reads four o'clock.
    /// </summary>
    static void Dial(Pen pen)
    {
        pen.Flat(Circle(0, 0, 32), White, 1.5f);
        Around(pen, 12, hour => pen.Stroke("M0,-27V-25", Ink, hour % 3 == 0 ? 3 : 1.4f));
        pen.Stroke("M0,-19V0L13,8", Ink, 3.4f);
    }
}
