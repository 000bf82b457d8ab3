/*
 * Describes each door design as colours, an arch height and two drawing actions, which DoorArt
 * calls when it paints. Of picks the design by name and binds the theme into the actions, so
 * nothing is drawn at that point. Detail runs inside a clip to the opening and may overrun it,
 * while Dress runs earlier and is covered by the leaf wherever the two overlap. The private
 * methods are the designs' parts, with Pane, Panel, Boards and Knob shared among them.
 */
using static Quorvane.Content.Art.Hanging;

namespace Quorvane.Content.Art;

/// <summary>One kind of door, drawn flat with the middle of its threshold at the origin.</summary>
/// <param name="Rise">The height of its arch.</param>
/// <param name="Detail">What is on the part that swings.</param>
/// <param name="Dress">What is on and around the frame.</param>
sealed record DoorModel(Colour Frame, Colour Colour, float Rise, Action<Pen> Detail, Action<Pen> Dress)
{
    /// <summary>
    /// Half the opening's width. DoorArt also hangs the open leaf by it, so the two stay in step.
    /// </summary>
    public const float HalfWidth = 66;
    public const float Height = 296;

    static readonly Colour Chocolate = Colour.Hex(0x8A5238);

    public Shape Opening => Arch(-HalfWidth, -Height, 2 * HalfWidth, Height, Rise);

    /// <summary>
    /// Matches the name exactly, so a different case throws as an unknown name does. Rise bounds
    /// what the Dress methods can draw: those that follow the arch have its height written into
    /// their own numbers.
    /// </summary>
    public static DoorModel Of(string design, Theme theme) => design switch
    {
        "arched" => new(theme.Frame, theme.Main, 52, pen => Glazed(pen, theme), pen => Keystone(pen, theme)),
        "cabin" => new(theme.Frame, theme.Main, 14, pen => Cabin(pen, theme), Rope),
        "swing" => new(theme.Frame, theme.Main, 6, pen => Swing(pen, theme), Bulbs),
        "gate" => new(theme.Frame, theme.Surface, 66, pen => Gate(pen, theme), pen => Roses(pen, theme)),
        "stable" =>
            new(theme.Frame, Tomato.Shade, 1, pen => Stable(pen, theme), pen => Mount(pen, Rectangle(-92, -318, 184, 22, 3), theme.Frame)),
        "chocolate" => new(theme.Frame, Chocolate, 40, pen => ChocolateBar(pen, theme), CandyCane),
        "screen" => new(Walnut, theme.Frame, 1, pen => Screen(pen, theme), pen => Eaves(pen, theme)),
        "palace" => new(theme.Surface, theme.Main, 66, pen => Palace(pen, theme), pen => Pillars(pen, theme)),
        _ => throw new KeyNotFoundException($"There is no design \"{design}\"."),
    };

    /// <summary>
    /// The streaks are placed from the middle of the pane's bounds, so one path serves round,
    /// arched and straight panes.
    /// </summary>
    static void Pane(Pen pen, Shape pane, Colour frame) => Inset(pen, pane, Glass, frame, () =>
    {
        using (pen.At(pane.Bounds.Centre.X, pane.Bounds.Centre.Y))
            pen.Shine("M-22,6l34,-44M-12,20l20,-26", 5, 0.7f);
    });

    /// <summary>
    /// A dark block with a lighter one on it, set in by 4 at the left, 5 at the top and 3 at the
    /// right and bottom, which looks raised. A 42 by 80 panel gets a face of 35 by 72.
    /// </summary>
    static void Panel(Pen pen, float x, float y, float width, float height, Colour colour)
    {
        pen.Fill(Rectangle(x, y, width, height, 4), colour.Shade);
        pen.Fill(Rectangle(x + 4, y + 5, width - 7, height - 8, 3), colour.Mix(colour.Light, 0.35f));
    }

    /// <summary>
    /// Expects the colour the leaf is filled with, since only its darker shade is drawn.
    /// </summary>
    static void Boards(Pen pen, Colour colour) => new Swatch(pen, -Height, 0).Stripes(colour.Shade, 2, 25);

    /// <summary>
    /// Sits near the right edge because the open leaf turns on its left one.
    /// </summary>
    static void Knob(Pen pen, Colour colour) => pen.Shaded(Circle(52, -122, 7), colour, 2, 1.6f);

    static void Glazed(Pen pen, Theme theme)
    {
        Pane(pen, Arch(-46, -276, 92, 138, 36), theme.Main);
        pen.Tube("M0,-274V-140M-44,-206H44", theme.Main, 5, 1.2f);
        Panel(pen, -46, -104, 42, 80, theme.Main);
        Panel(pen, 4, -104, 42, 80, theme.Main);
        Knob(pen, theme.Trim);
    }

    /// <summary>
    /// Fits a rise of 52 only. The arch springs at -296 + 52 = -244, and radii of 73 and 59 are the
    /// opening's 66 and 52 plus 7, half the frame's width.
    /// </summary>
    static void Keystone(Pen pen, Theme theme)
    {
        pen.Stroke(Arc(0, -244, 73, 59, 180, 180), theme.Frame.Light);
        pen.Flat("M-11,-316H11L7,-296H-7Z", theme.Frame.Light, 1.6f);
    }

    /// <summary>
    /// The glass has radius 31 on a disc of 42, which leaves a brass-coloured rim of 11. The tubes
    /// below form an anchor.
    /// </summary>
    static void Cabin(Pen pen, Theme theme)
    {
        Boards(pen, theme.Main);
        pen.Shaded(Circle(0, -214, 42), Butter, 3);
        Pane(pen, Circle(0, -214, 31), Butter);
        pen.Tube("M0,-112V-44M-15,-100H15M-28,-70Q-24,-44 0,-42Q24,-44 28,-70", White, 6, 1.4f);
        pen.Tube(Circle(0, -120, 7), White, 4, 1.4f);
        Knob(pen, Butter);
    }

    /// <summary>
    /// Draws the same path twice: a thick cord, then light dashes along it for the twist.
    /// </summary>
    static void Rope(Pen pen)
    {
        Shape rope = "M-74,-4V-284Q-74,-304 0,-304T74,-284V-4";
        pen.Tube(rope, Oak, 8, 1.2f);
        pen.Stroke(rope, Oak.Light, 5, dash: 6);
    }

    /// <summary>
    /// Draws one of two leaves that meet at x = 0, so everything keeps to the left half. The last
    /// line is the gap between them, and its mirror image falls on itself.
    /// </summary>
    static void Swing(Pen pen, Theme theme) => BothSides(pen, () =>
    {
        pen.Fill(Rectangle(-56, -276, 46, 124, 23), Steel.Light, Steel.Outline, 1.6f);
        Pane(pen, Rectangle(-50, -270, 34, 112, 17), Steel);
        pen.Flat(Rectangle(-66, -52, 66, 52), Steel.Light, 1.6f);
        pen.Stroke("M-66,-66H0M-66,-78H0", theme.Trim, 5);
        pen.Tube("M-12,-138V-102", Steel.Light, 5, 1.4f);
        pen.Stroke("M0,0V-300", theme.Main.Outline);
    });

    static void Bulbs(Pen pen) => BothSides(pen, () =>
    {
        // Runs from -290 to -26 in steps of 33, nine bulbs a side. At x = -73 they sit midway
        // across the frame, which spans 66 to 80.
        for (var y = -290; y < 0; y += 33)
        {
            pen.Glow(-73, y, 15, 15, Lamplight);
            pen.Fill(Circle(-73, y, 4.5f), White, Butter.Shade, 1.4f);
        }
    });

    /// <summary>
    /// The straps start at x = -66, the edge the leaf turns on. The lattice is traced from -290 to
    /// -165, beyond the light on both ends, and Inset trims it. Its diagonals fill a cell of 25 by
    /// 32, the repeat given, so they join up.
    /// </summary>
    static void Gate(Pen pen, Theme theme)
    {
        Boards(pen, theme.Surface);
        var light = Arch(-48, -278, 96, 108);
        Inset(pen, light, Glass, theme.Surface, () =>
            new Swatch(pen, -290, -165).Trace("M-12.5,-16L12.5,16M-12.5,16L12.5,-16", White, 3, 25, 32));
        pen.Tube("M-66,-150H20M-66,-50H20", theme.Main.Shade, 7, 1.2f);
        Knob(pen, Butter);
    }

    static void Roses(Pen pen, Theme theme) => BothSides(pen, () =>
    {
        (float X, float Y)[] sprays =
            [(-78, -24), (-82, -72), (-78, -120), (-82, -168), (-80, -216), (-74, -262), (-52, -296), (-18, -312)];
        // Blooms shift 3 left or right by turns, and those at 1, 4 and 7 are white. Mirroring
        // repeats the same pattern on the right.
        foreach (var (index, (x, y)) in sprays.Index())
        {
            pen.Shaded(Puff(x, y, 15, 23, 8, index), Leaf, 4, 1.6f);
            Shrubbery.Flower(pen, x + index % 2 * 6 - 3, y - 3, 11, index % 3 == 1 ? White : theme.Trim);
        }
    });

    /// <summary>
    /// The lower cross goes first so that the border covers its ends. The 16 between the two
    /// borders marks where the leaf divides.
    /// </summary>
    static void Stable(Pen pen, Theme theme)
    {
        Boards(pen, Tomato.Shade);
        pen.Tube("M-54,-12L54,-136M54,-12L-54,-136", Cream, 10, 1.2f);
        pen.Tube(Rectangle(-58, -140, 116, 132), Cream, 10, 1.2f);
        pen.Tube(Rectangle(-58, -288, 116, 132), Cream, 10, 1.2f);
        pen.Tube("M-14,-246C-34,-216 -18,-196 0,-196S34,-216 14,-246", theme.Main, 9, 1.6f);
        Knob(pen, Iron);
    }

    static void ChocolateBar(Pen pen, Theme theme)
    {
        // Three pieces across and five down. Piece 14 is in column 2 and row 4, at x = -60 + 82 =
        // 22 and y = -290 + 228 = -62.
        for (var piece = 0; piece < 15; piece++)
            Panel(pen, -60 + piece % 3 * 41, -290 + piece / 3 * 57, 38, 53, Chocolate);
        pen.Shaded(
            "M-70,-300H70V-236q-12,26 -24,0q-11,-14 -22,0v22q-12,22 -24,0v-20q-11,-14 -22,0q-12,34 -24,0q-12,-14 -24,0Z",
            theme.Main, 3, 1.6f);
        pen.Shaded(Heart(46, -122, 14), theme.Trim, 2, 1.6f);
    }

    /// <summary>
    /// Follows the frame's middle for a rise of 40: it springs at -256 and its arch is 40 + 7 = 47
    /// high. The frame's colour shows between the dashes.
    /// </summary>
    static void CandyCane(Pen pen) => pen.Stroke("M-73,-8V-256A73,47 0 0 1 73,-256V-8", Tomato.Light, 11, dash: 19);

    /// <summary>
    /// The mesh is drawn over the disc, so the disc appears to lie behind it.
    /// </summary>
    static void Screen(Pen pen, Theme theme)
    {
        Inset(pen, Rectangle(-54, -284, 108, 204), theme.Surface.Light, theme.Frame, () =>
        {
            pen.Fill(Circle(0, -200, 34), theme.Trim.Light);
            new Swatch(pen, -301, -80).Stripes(Walnut, 3, 100f / 3).Bars(Walnut, 3, 34);
        });
        Panel(pen, -54, -68, 108, 54, theme.Frame);
    }

    /// <summary>
    /// The posts reach up to -300 and the roof comes down to -297, so the roof must be mounted
    /// after them to hide their tops.
    /// </summary>
    static void Eaves(Pen pen, Theme theme)
    {
        BothSides(pen, () => pen.Tube("M-75,-6V-300", theme.Trim, 13, 1.6f));
        Mount(pen, "M-102,-326Q-80,-316 0,-318Q80,-316 102,-326Q98,-298 76,-297H-76Q-98,-298 -102,-326Z", theme.Main.Shade);
    }

    /// <summary>
    /// One of two leaves, as in Swing. Ornaments are built at the origin and then moved to x = -32,
    /// about the middle of panels that span -54 to -11.
    /// </summary>
    static void Palace(Pen pen, Theme theme) => BothSides(pen, () =>
    {
        pen.Fill("M-54,-140V-230Q-52,-272 -11,-282V-140Z", theme.Main.Shade, theme.Frame, 4);
        pen.Fill(Rectangle(-54, -102, 43, 84, 3), theme.Main.Shade, theme.Frame, 4);
        pen.Fill(Prints.Lily(18).Moved(-32, -200), theme.Frame);
        pen.Fill(Prints.Lozenge(9, 16).Moved(-32, -60), theme.Frame);
        pen.Tube(Circle(-13, -121, 7), theme.Frame, 3, 1.2f);
        pen.Stroke("M0,0V-300", theme.Main.Outline);
    });

    /// <summary>
    /// Made for a rise of 66: the arc springs at -230 with a radius of 74, 8 outside the opening.
    /// The shafts stop 1 short of the opening, and caps and bases are laid over their ends.
    /// </summary>
    static void Pillars(Pen pen, Theme theme)
    {
        pen.Tube(Arc(0, -230, 74, 74, 180, 180), theme.Frame, 8, 1.4f);
        BothSides(pen, () =>
        {
            pen.Fill(Rectangle(-90, -230, 23, 230), Iso.Rounded(theme.Surface), Stone.Outline, 1.6f);
            pen.Flat(Rectangle(-95, -242, 30, 18, 5), theme.Frame, 1.6f);
            pen.Flat(Rectangle(-95, -20, 30, 20, 3), theme.Frame, 1.6f);
        });
        pen.Shaded(Prints.Lozenge(11, 13).Moved(0, -307), theme.Trim, 2, 1.6f);
    }
}
