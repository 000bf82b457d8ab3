/*
 * Draws the windows of the catalogue: Draw picks a method by the row's design and passes it to
 * OnWall with the row's theme. Most designs build on Casement, which mounts a frame and calls
 * Glaze for the glass and the view, and then add bars, a shelf or cloth on top. Designs with a
 * view of their own call Inset directly. Painting runs from back to front, so a detail given as
 * the nearer callback lies within the opening, while one drawn after the call lies over the frame
 * as well.
 */
using static Quorvane.Content.Art.Hanging;

namespace Quorvane.Content.Art;

/// <summary>Windows, each drawn around its own middle. A small one keeps to its segment; a big one spreads over both neighbours.</summary>
public static class WindowArt
{
    const float Lift = 4;
    const float Middle = -240;

    public static ItemPictures Draw(ItemRow row)
    {
        // Design names must match exactly. An unknown one throws KeyNotFoundException, which
        // ItemCatalogue.Load reports with the file and row.
        Action<Pen, Theme> draw = row.Design switch
        {
            "curtained" => Curtained,
            "awning" => Awning,
            "porthole" => Porthole,
            "blinds" => Blinds,
            "flowerBox" => FlowerBox,
            "shuttered" => Shuttered,
            "heart" => Sweetheart,
            "moon" => Moon,
            "factory" => Factory,
            "frosted" => Frosted,
            "observatory" => Observatory,
            "stained" => Stained,
            _ => throw new KeyNotFoundException($"There is no design \"{row.Design}\"."),
        };
        var theme = row.Materials();
        return new ItemPictures(OnWall($"window.{row.Design}", Lift, 0, Middle, pen => draw(pen, theme)));
    }

    static void Glaze(Pen pen, Shape opening, Colour frame, Action? nearer = null) => Inset(pen, opening, Glass, frame, () =>
    {
        var box = opening.Bounds;
        // The view repeats every 84 units, so wider openings get more of it: Awning's, from -104
        // to 104, gets groups at x -84, 0 and 84, while Curtained's, from -38 to 38, gets one at
        // -18.
        for (var x = box.X + 20; x < box.Right; x += 84)
        {
            // The remainder varies the height of the clouds: at x -84, 0 and 84 it is -6, 0 and 6.
            pen.Fill(Puff(x, box.Y + 40 + x % 13, 18, 7, 7, (int)x), White);
            Shrubbery.Crown(pen, x + 46, box.Bottom - 14, 32, 34, Leaf.Light, (int)x, 9);
            Shrubbery.Crown(pen, x, box.Bottom, 32, 26, Leaf.Light, (int)x + 1, 9);
            pen.Fill(((Shape)"M-24,50l70,-130h18l-70,130Z").Moved(x, 0), White.Alpha(0.28f));
        }

        // Runs after the whole view, so that blinds, curtains or bars cover the clouds and trees.
        nearer?.Invoke();
    });

    static void Casement(Pen pen, float halfWidth, float rise, Colour frame, Action? nearer = null)
    {
        // The frame is 8 units larger than the opening on each side: the opening runs from y -74
        // to 72 and the frame from -82 to 80. Change the two arches together to keep the border
        // even.
        Mount(pen, Arch(-halfWidth - 8, -82, 2 * halfWidth + 16, 162, rise + 6), frame);
        Glaze(pen, Arch(-halfWidth, -74, 2 * halfWidth, 146, rise), frame, nearer);
    }

    static void Cross(Pen pen, float halfWidth, Colour frame)
    {
        // The bars stop 2 units short of Casement's opening, at y -72 and 70, so halfWidth must be
        // the one given to the casement. Call this after the glass is drawn, or the glass covers
        // the bars.
        pen.Tube(Segment(0, -72, 0, 70), frame, 4.5f, 1);
        pen.Tube(Segment(2 - halfWidth, -4, halfWidth - 2, -4), frame, 4.5f, 1);
    }

    static void Curtained(Pen pen, Theme theme)
    {
        Casement(pen, 38, 30, White);
        Cross(pen, 38, White);
        Shelf(pen, 78, 50, White);
        BothSides(pen, () =>
        {
            pen.Shaded("M-53,-94H-14C-16,-50 -28,-10 -40,12C-35,30 -34,50 -34,68Q-44,75 -54,68C-54,44 -52,30 -51,12Z", theme.Main, 3, 1.8f);
            pen.Stroke("M-42,-88q1,56 -4,90M-28,-88q-1,50 -14,88M-45,22v42", theme.Main.Shade);
            // The tie spans x -51 to -40 at y 12, exactly the curtain's narrowest point, so it has
            // to move with the curtain's outline.
            pen.Tube("M-51,12h11", theme.Trim, 5, 1.2f);
        });
        // The rail comes after the curtains to cover their top edge at y -94, and the knobs come
        // last to cover its ends.
        pen.Tube("M-54,-95H54", theme.Frame, 5, 1.5f);
        BothSides(pen, () => pen.Flat(Circle(-55, -95, 6), theme.Trim, 1.5f));
    }

    static void Awning(Pen pen, Theme theme)
    {
        Casement(pen, 104, 1, theme.Frame);
        pen.Tube("M-35,-72V70M35,-72V70", theme.Frame, 5, 1.2f);
        Shelf(pen, 78, 120, theme.Frame);
        pen.Fill(Rectangle(-104, -60, 208, 36), Shadow.Alpha(0.15f));
        // A strip is 26 wide and leans 14 to the right on its way down to y -54, where the hanging
        // edge begins. The loop's step of 26 makes neighbours meet, and nine strips put theme.Main
        // at both ends.
        Shape strip = "M0,-98h26l14,44v10a13,11 0 0 1 -26,0v-10Z";
        for (var i = 0; i < 9; i++)
            pen.Fill(strip.Moved(i * 26 - 124, 0), i % 2 == 0 ? theme.Main : theme.Surface, theme.Main.Outline, 1.5f);
        pen.Shine("M-108,-54H122", 2, 0.5f);
    }

    static void Porthole(Pen pen, Theme theme)
    {
        Mount(pen, Circle(0, 0, 50), Butter);
        Inset(pen, Circle(0, 0, 36), Glass, Butter, () =>
        {
            // The sea is wider than the opening of radius 36 and relies on Inset to contain it.
            // The boat follows, so its hull covers the waterline.
            pen.Fill("M-40,12q10,8 20,0q10,8 20,0q10,8 20,0q10,8 20,0V40H-40Z", theme.Main.Shade, White);
            pen.Flat("M-15,8H17L11,16H-9Z", theme.Trim, 1.2f);
            pen.Flat("M0,5V-22L15,5ZM-3,5V-14L-13,5Z", White, 1.2f);
        });
        // A radius of 43 is midway between the opening at 36 and the rim at 50.
        Around(pen, 8, _ => pen.Fill(Circle(0, -43, 2.8f), Butter.Outline));
    }

    static void Blinds(Pen pen, Theme theme)
    {
        Mount(pen, Rectangle(-124, -80, 248, 160, 40), theme.Frame);
        pen.Stroke(Rectangle(-117, -73, 234, 146, 34), theme.Trim, 4);
        Glaze(pen, Rectangle(-110, -66, 220, 132, 28), theme.Frame, () =>
        {
            // Gives five slats, at y -66 to -18, each 9 high with a gap of 3. The last ends at -9,
            // where the two short cords stop too.
            for (var y = -66; y < -10; y += 12)
                pen.Flat(Rectangle(-112, y, 224, 9), theme.Main.Light, 1);
            pen.Stroke("M-60,-66V-9M60,-66V-9M88,-66V24", theme.Surface, 2.4f);
            pen.Flat(Circle(88, 28, 5), theme.Trim, 1.2f);
        });
    }

    static void FlowerBox(Pen pen, Theme theme)
    {
        Casement(pen, 36, 36, theme.Surface);
        Cross(pen, 36, theme.Surface);
        pen.Shaded(Puff(3, 56, 46, 16, 13), theme.Main, 4, 1.6f);
        // The box follows the leaves to hide their lower part, and the flowers come last so that
        // they can overlap its rim.
        Mount(pen, "M-44,64H52L46,94H-38Z", theme.Frame);
        pen.Stroke("M-36,79H44", theme.Frame.Shade);
        for (var i = 0; i < 5; i++)
            Shrubbery.Flower(pen, i * 19 - 35, 54 - i % 2 * 11, 11, i % 2 == 0 ? theme.Trim : Butter);
    }

    static void Shuttered(Pen pen, Theme theme)
    {
        foreach (var x in new[] { -110, 62 })
        {
            Mount(pen, Rectangle(x, -80, 48, 158, 3), theme.Trim);
            // The slats start at y -18 to leave room for the heart above them.
            for (var y = -18; y < 70; y += 12)
                pen.Stroke(Segment(x + 9, y, x + 39, y), theme.Trim.Shade, 4);
            pen.Fill(Heart(x + 24, -48, 13), theme.Trim.Outline);
        }

        // The cloth goes in as nearer, so the bars that Cross draws afterwards stand in front of
        // it.
        Casement(pen, 50, 1, theme.Frame, () =>
            pen.Flat("M-50,-80H50V-50q-12.5,16 -25,0q-12.5,16 -25,0q-12.5,16 -25,0q-12.5,16 -25,0Z", theme.Main, 1.4f));
        Cross(pen, 50, theme.Frame);
        Shelf(pen, 78, 64, theme.Frame);
    }

    static void Sweetheart(Pen pen, Theme theme)
    {
        Shape heart = "M0,62C-78,0 -52,-84 0,-38C52,-84 78,0 0,62Z";
        Mount(pen, heart, theme.Main);
        pen.Stroke(heart.Scaled(0.87f, 0.87f), White, 4, dash: 6);
        // Scaling works about the origin, so the rim, stitches and glass stay nested. At 0.72 the
        // glass runs from about y -27 at the notch to 45 at the tip, and the upright bar from -26
        // to 42 just fits.
        Glaze(pen, heart.Scaled(0.72f, 0.72f), theme.Main);
        pen.Tube("M0,-26V42M-34,-4H34", theme.Trim, 4, 1);
    }

    static void Moon(Pen pen, Theme theme)
    {
        Mount(pen, Circle(0, 0, 88), theme.Frame);
        // Has its own sky and hills in place of Glaze's view, layered from far to near, with the
        // lattice last.
        Inset(pen, Circle(0, 0, 76), Paint.Vertical(Rose.Light, Cream), theme.Frame, () =>
        {
            pen.Fill(Circle(34, -30, 18), theme.Trim.Light);
            pen.Fill("M-80,70L-4,-24H12L90,70V80H-80Z", Sky.Mix(Plum, 0.3f));
            pen.Fill("M-22,-2L-4,-24H12L30,-2L16,-7L6,3L-6,-7Z", White);
            pen.Fill(Puff(20, 74, 80, 22, 14), theme.Main);
            pen.Tube("M-54,-80V80M-36,-80V80M-80,30H-20M-80,-34H-20", theme.Frame, 5, 1.2f);
        });
        Around(pen, 10, _ => pen.Stroke("M0,-77V-87", theme.Frame.Outline));
    }

    static void Factory(Pen pen, Theme theme)
    {
        // The bars overshoot the opening at top and bottom; as nearer they are contained by it,
        // whatever the curve of its head.
        Casement(pen, 110, 34, theme.Frame, () =>
            pen.Stroke("M-73,-80V80M-37,-80V80M0,-80V80M37,-80V80M73,-80V80M-110,-36H110M-110,0H110M-110,36H110", theme.Frame, 4));
        Shelf(pen, 78, 126, theme.Main);
    }

    static void Frosted(Pen pen, Theme theme)
    {
        Mount(pen, "M-45,80V-50L0,-90L45,-50V80Z", Walnut);
        Inset(pen, "M-36,72V-46L0,-78L36,-46V72Z", Paint.Vertical(theme.Main, theme.Frame), Walnut, () =>
        {
            new Swatch(pen, -80, 45).Strew(25, _ => pen.Fill(Circle(0, 0, 2.6f), White));
            pen.Fill(Ellipse(0, 74, 60, 22), White);
            using (pen.At(16, 60, 0.17f))
                Shrubbery.Fir(pen, Teal);
        });
        Cross(pen, 36, Walnut);
        Shelf(pen, 78, 50, Walnut);
        // Drawn last, because the snow lies over the frame's peak, reaching y -99 against the
        // frame's -90.
        pen.Fill(
            "M-52,-48Q-30,-84 0,-99Q30,-84 52,-48L44,-44L40,-24L34,-52L26,-40L21,-64L0,-80L-21,-64L-26,-42L-33,-52L-40,-20L-45,-44Z",
            White, theme.Main, 1.6f);
    }

    static void Observatory(Pen pen, Theme theme)
    {
        var dome = Arch(-112, -82, 224, 152, 100);
        Mount(pen, Arch(-124, -94, 248, 176, 112), theme.Frame);
        Inset(pen, dome, Paint.Vertical(theme.Frame.Shade, Plum), theme.Frame, () =>
        {
            foreach (var x in new[] { -75, 75 })
            {
                using (pen.At(x, 0))
                    new Swatch(pen, -80, 70).Strew(50, chance => pen.Fill(Star(0, 0, 3 + 6 * chance, 2 + chance, 4), Lamplight));
            }

            pen.Shaded(Circle(8, -4, 30), Butter.Mix(Rose, 0.4f), 7, 0);
            using (pen.At(8, -4, 1, -14))
                pen.Stroke(Arc(0, 0, 52, 12, -50, 280), theme.Trim, 5);
        });
        // Drawn outside Inset and after it, so the trim line lies over the edge where glass and
        // frame meet.
        pen.Stroke(dome, theme.Trim, 3);
    }

    static void Stained(Pen pen, Theme theme)
    {
        Colour[] panes = [Sky, Rose, Mint, theme.Main.Light, Butter.Light];
        Mount(pen, "M-47,84V-24Q-44,-74 0,-102Q44,-74 47,-24V84Z", theme.Frame);
        Inset(pen, "M-37,74V-24Q-35,-66 0,-90Q35,-66 37,-24V74Z", Sky, theme.Frame, () =>
        {
            // Needs a chance from 0 up to but not including 1: 0.5 picks pane 2, Mint, while 1
            // would give index 5, past the end.
            new Swatch(pen, -90, 74).Repeat(25, 20, 0.5f, chance =>
                pen.Fill(Prints.Lozenge(12.5f, 20), panes[(int)(chance * panes.Length)], Iron, 1.4f));
            using (pen.At(0, -22))
            {
                pen.Fill(Circle(0, 0, 28), White, Iron);
                Around(pen, 8, _ => pen.Fill(Prints.Blade(27), theme.Trim, Iron, 1.2f));
                // The hub covers the point where the eight blades meet.
                pen.Fill(Circle(0, 0, 7), Butter, Iron, 1.4f);
            }
        });
    }
}
