/*
 * Holds the pictures that widgets are drawn with, each made of steps on a Pen in which later steps
 * cover earlier ones. Those with a part that stretches go through Sliced, which keeps all four
 * borders, or Lengthwise, which keeps the two ends. The others, such as Disc and Close, are drawn
 * around the origin. Pictures of fixed colours are built once, with the class; those whose colour
 * the caller picks are made when first asked for and kept in dictionaries.
 */
using System.Collections.Concurrent;
using static Quorvane.Platform.Drawing.Palette;
using static Quorvane.Platform.Drawing.Shape;

namespace Quorvane.Platform.Widgets;

/// <summary>The pictures of the widgets. One recipe: a cream face, a brown edge, a lower lip.</summary>
public static class Skin
{
    internal const float ButtonHeight = 66;
    internal const float BarHeight = 32;
    /// <summary>
    /// Twice the 46 that Disc gives its shadow as radius. RoundButtonView divides its width by this
    /// to get its scale (104 / 92 is about 1.13), so it must change along with the drawing.
    /// </summary>
    internal const float DiscSize = 92;
    internal static readonly Colour DullEdge = Colour.Hex(0x948478);

    // The side of the box that a nine-slice picture is drawn in, and the room around it for its shadow.
    const float Side = 120;
    const float Overhang = 24;

    static readonly Colour Lip = Colour.Hex(0xD9A66C);
    /// <summary>
    /// These dictionaries only grow, by one entry for each distinct key, so a colour that changed
    /// from frame to frame would leave a picture behind each time. Threads that ask at once may
    /// build the same picture twice, but GetOrAdd hands them all the one that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<(Colour, ButtonState), Picture> Buttons = [];
    static readonly ConcurrentDictionary<Colour, Picture> BarFills = [];
    static readonly ConcurrentDictionary<Colour, Picture> Discs = [];

    /// <summary>The wooden frame of a window.</summary>
    public static Picture Frame { get; } = Sliced("frame", 52, pen =>
    {
        var wood = Box(38);
        Drop(pen, wood, 0.4f, 12);
        // The same shape 8 lower: the wood drawn next covers all of it but a strip at the bottom,
        // the lip.
        pen.Fill(wood.Moved(0, 8), Walnut.Shade.Shade, Walnut.Outline, 3);
        pen.Fill(wood, Paint.Vertical((0.43f, Colour.Hex(0xC5834D)), (0.57f, Walnut)), Walnut.Outline, 3);
        pen.Stroke(Box(33, inset: 6), Walnut.Light.Light.Alpha(0.7f));
        // The inset of 18 and the corner of 24 make 42, less than the border of 52, so the round
        // corners stay out of the part that stretches.
        pen.Fill(Box(24, inset: 18), Cream, Walnut.Outline, 2.4f);
    });

    /// <summary>The sunken tan area that cards lie on.</summary>
    public static Picture Page { get; } = Sliced("page", 28, pen =>
    {
        pen.Fill(Box(22), Palette.Page);
        // A box less its copy 10 lower leaves a band along the top edge, which reads as a shadow
        // cast into the page.
        pen.Fill(Box(22) - Box(22).Moved(0, 10), PageEdge.Alpha(0.18f));
        pen.Stroke(Box(22), PageEdge, 2.6f);
    });

    public static Picture Card { get; } = CardOf("card", White, PageEdge, Colour.Hex(0xD0A874));
    public static Picture ChosenCard { get; } = CardOf("card.chosen", Colour.Hex(0xFFF6D2), Butter.Shade, Butter);
    public static Picture LockedCard { get; } = CardOf("card.locked", Colour.Hex(0xEDE2D2), PageEdge, Colour.Hex(0xD0A874));

    /// <summary>A soft patch on a card, for a figure or a line of facts.</summary>
    public static Picture Inset { get; } = Sliced("inset", 18, pen => pen.Fill(Box(14), Colour.Hex(0xFBEED6)));

    /// <summary>White with round corners, to tint.</summary>
    public static Picture Rounded { get; } = Sliced("rounded", 20, pen => pen.Fill(Box(16), Colour.Plain));

    /// <summary>The raised plate of the HUD and of messages that float over the world.</summary>
    public static Picture Pill { get; } = Sliced("pill", 29, pen =>
    {
        Drop(pen, Box(28));
        pen.Fill(Box(28), Lip);
        // This is 6 shorter than the box, so a strip of Lip stays in sight below it. The edge
        // comes last, around both.
        pen.Fill(Rectangle(0, 0, Side, Side - 6, 28), Paint.Vertical((0.2f, White), (0.85f, Colour.Hex(0xFCE8C4))));
        pen.Stroke(Box(28), Edge, 3);
    });

    /// <summary>A small white plate, for a count or a few words in the world.</summary>
    public static Picture Tag { get; } = Sliced("tag", 19, pen =>
    {
        Drop(pen, Box(18), 0.3f, 4);
        pen.Fill(Box(18), White, Edge, 3);
    });

    /// <summary>The red dot that says that something waits.</summary>
    public static Picture Badge { get; } = new("badge", pen =>
    {
        pen.Fill(Circle(0, 0, 15), White, Tomato.Outline);
        pen.Fill(Circle(0, 0, 12), Paint.Vertical(Colour.Hex(0xFF6A58), Colour.Hex(0xE02C2C)));
    });

    internal static Picture Tab { get; } = TabOf("tab", Colour.Hex(0xE8C896), PageEdge);
    internal static Picture ChosenTab { get; } = TabOf("tab.chosen", Teal, Teal.Outline);
    internal static Picture Field { get; } = FieldOf("field", PageEdge, 2.6f);
    internal static Picture FocusedField { get; } = FieldOf("field.focused", Teal, 4);

    internal static Picture BarTrack { get; } = Lengthwise("bar", BarHeight, pen =>
        pen.Fill(Rectangle(0, 0, Side, BarHeight, BarHeight), Colour.Hex(0x6B4234)), overhang: 2);

    /// <summary>
    /// The 576 by 126 bounds have the proportions of the 640 by 140 icon in PopupFrame, both sides
    /// scaled by 1.11; change the one with the other.
    /// </summary>
    internal static Picture Ribbon { get; } = new("ribbon", DrawRibbon, new Rect(-288, -63, 576, 126));

    internal static Picture Close { get; } = new("close", pen =>
    {
        Drop(pen, Circle(0, 2, 31), 0.3f, 4);
        // Two circles 6 apart, joined into one dark shape. The face covers the upper one and
        // leaves the lower as a lip.
        pen.Fill(Circle(0, 4, 31) + Circle(0, -2, 31), Tomato.Shade.Shade, Tomato.Outline, 2.8f);
        pen.Fill(Circle(0, -2, 29.6f), Paint.Vertical((0, Tomato.Light), (0.55f, Tomato)));
        pen.Fill(Ellipse(0, -18, 18, 9), Colour.Plain.Alpha(0.22f));
        // The cross is centred on (0, -2), as the face is. It is stroked twice, 14 wide and then
        // 8, which leaves an outline of 3 on either side of the white.
        pen.Stroke("M-11,-13l22,22M11,-13l-22,22", Tomato.Outline, 14);
        pen.Stroke("M-11,-13l22,22M11,-13l-22,22", White, 8);
    });

    /// <summary>The soft shadow under anything that floats.</summary>
    public static void Drop(Pen pen, Shape shape, float opacity = 0.35f, float distance = 7) =>
        pen.Soft(shape.Moved(0, distance), Colour.Hex(0x33202A).Alpha(opacity), 4.5f);

    /// <summary>
    /// Counted downwards: hovering lifts the top of a button by 2, and pressing lowers it by 5.
    /// </summary>
    internal static float ButtonSink(ButtonState state) => state switch { ButtonState.Hover => -2, ButtonState.Pressed => 5, _ => 0 };

    internal static Picture Button(Colour colour, ButtonState state) => Buttons.GetOrAdd((colour, state), MakeButton);

    internal static Picture BarFill(Colour colour) => BarFills.GetOrAdd(colour, static colour => Lengthwise("bar.fill", BarHeight, pen =>
    {
        pen.Fill(
            Rectangle(0, 0, Side, BarHeight, BarHeight),
            Paint.Vertical((0, colour.Light), (0.5f, colour), (1, colour.Mix(colour.Shade, 0.7f))));
        pen.Fill(Rectangle(10, 4, Side - 20, 7, 4), Colour.Plain.Alpha(0.35f));
    }, overhang: 2));

    public static Picture Disc(Colour colour) => Discs.GetOrAdd(colour, static colour => new Picture("disc", pen =>
    {
        Drop(pen, Circle(0, 2, 46));
        // The rim lies 3 below the origin and the face 3 above it, so 6 of the rim shows at the
        // bottom.
        pen.Fill(Circle(0, 3, 44), Lip, Edge, 2.8f);
        pen.Fill(Circle(0, -3, 44), Paint.Vertical(White, Colour.Hex(0xF8DDB0)), Edge, 2.8f);
        pen.Fill(Circle(0, -3, 36.5f), Paint.Vertical((0, colour.Light), (0.5f, colour), (1, colour.Shade)), colour.Outline);
        pen.Fill(Ellipse(0, -18, 26, 17.5f), Colour.Plain.Alpha(0.17f));
        pen.Glow(2, 17, 26, 10, colour.Outline.Alpha(0.6f));
    }));

    static Shape Box(float corner, float inset = 0) => Rectangle(inset, inset, Side - 2 * inset, Side - 2 * inset, corner);

    /// <summary>
    /// The border is counted from the edge of the box, but slices from the edge of the drawing,
    /// hence the added Overhang. For Frame that is 52 + 24 = 76 on each side of 168, which leaves
    /// 16 to stretch; a border of 84 - 24 = 60 would leave nothing.
    /// </summary>
    static Picture Sliced(string name, float border, Action<Pen> draw) =>
        new(name, draw, new Rect(0, 0, Side, Side).Inflate(Overhang)) { Slices = border + Overhang };

    /// <summary>A picture that keeps its height and stretches in the middle of its length.</summary>
    static Picture Lengthwise(string name, float height, Action<Pen> draw, float overhang = Overhang) =>
        new(name, draw, new Rect(0, 0, Side, height).Inflate(overhang)) { Slices = new Insets(height / 2 + overhang, 0) };

    static Picture CardOf(string name, Colour face, Colour edge, Colour lip) => Sliced(name, 28, pen =>
    {
        // This lip hangs 6 below the box, in the overhang, so the face can fill the whole box.
        pen.Fill(Box(22).Moved(0, 6), lip);
        pen.Fill(Box(22), face, edge, 2.6f);
    });

    static Picture TabOf(string name, Colour face, Colour edge) => Sliced(name, 24, pen =>
    {
        // The tab is drawn twice as tall as the box and cut off at the box's bottom, so it has no
        // lower edge or corners and seems to run on into the page. The 4 to spare on the other
        // sides keeps the outline whole.
        using (pen.Clip(Rectangle(-4, -4, Side + 8, Side + 4)))
            pen.Fill(Rectangle(0, 0, Side, 2 * Side, 20), Paint.Vertical((0, face.Light), (0.35f, face)), edge, 2.6f);
    });

    static Picture FieldOf(string name, Colour edge, float width) => Sliced(name, 24, pen =>
    {
        pen.Fill(Box(18), White);
        pen.Fill(Box(18) - Box(18).Moved(0, 7), PageEdge.Alpha(0.16f));
        pen.Stroke(Box(18), edge, width);
    });

    static Picture MakeButton((Colour Colour, ButtonState State) look) => Lengthwise("button", ButtonHeight, pen =>
    {
        const float corner = 22;
        // Unpacked inside the drawing, so that each run mixes from the colour that was asked for
        // and not from one already mixed.
        var (colour, state) = look;
        var top = ButtonSink(state);
        // The bottom stays at 66 in every state and only the top moves. The face is always 58
        // high, so the lip under it is 8 at rest, 10 under the pointer and 3 when pressed.
        var whole = Rectangle(0, top, Side, ButtonHeight - top, corner);
        var face = Rectangle(0, top, Side, ButtonHeight - 8, corner);
        // This has to come before the drawing, which takes its shades from the result. A disabled
        // button thus looks the same whatever its colour.
        colour = state switch
        {
            ButtonState.Hover => colour.Mix(colour.Light, 0.7f),
            ButtonState.Pressed => colour.Mix(colour.Shade, 0.6f),
            ButtonState.Disabled => Dull,
            _ => colour,
        };

        // A glow takes the place of the shadow under the pointer; a pressed or disabled button has
        // neither, and lies flat.
        if (state == ButtonState.Hover)
            pen.Soft(Rectangle(-5, -7, Side + 10, ButtonHeight + 12, corner + 5), Butter, 4.5f);
        if (state == ButtonState.Normal)
            Drop(pen, whole, 0.22f, 4);

        pen.Fill(whole, colour.Shade.Shade);
        pen.Fill(face, colour);
        if (state is ButtonState.Normal or ButtonState.Hover)
        {
            pen.Fill(face, Paint.Vertical((0, colour.Light), (0.55f, colour)));
            pen.Fill(Rectangle(11, top + 4, Side - 22, 17, 9), Colour.Plain.Alpha(0.25f));
        }

        pen.Stroke(whole, state == ButtonState.Disabled ? DullEdge : colour.Outline, 2.6f);
    });

    static void DrawRibbon(Pen pen)
    {
        // The bend lifts the middle of the band to between -46 and 23, so its centre there is 11.5
        // above the origin, or about 13 at the size PopupFrame uses, near its title's 14.
        Shape band = "M-222,-34Q0,-58 222,-34V34Q0,12 -222,34Z";
        foreach (var side in (float[])[1, -1])
        {
            // A stretch by -1 mirrors the drawing, so one set of paths serves both ends.
            using (pen.Stretch(side, 1))
            {
                pen.Fill("M170,-16H282L258,17L282,50H190Z", Tomato.Shade, Tomato.Outline, 3);
                // The dark triangle between the band's lower edge and the tail is the fold where
                // the ribbon turns back.
                pen.Fill("M190,50L222,34H190Z", Tomato.Outline, Tomato.Outline);
            }
        }

        // Drawn after the tails, so that the band hides their inner ends and its shadow falls on
        // them.
        Drop(pen, band, 0.3f, 6);
        pen.Fill(band, Paint.Vertical((0, Tomato.Light), (0.5f, Tomato)), Tomato.Outline, 3);
        pen.Stroke("M-210,-27Q0,-50 210,-27M-210,25Q0,4 210,25", Cream.Alpha(0.6f), 1.8f, dash: 7);
        pen.Flat(Star(-190, -3, 12, 6), Butter, 1.8f);
        pen.Flat(Star(190, -3, 12, 6), Butter, 1.8f);
    }
}
