/*
 * Holds the pictures of the fruit puzzle as static data. Each Picture pairs a name with a callback
 * that paints it on the pen it is given, and the four fruits have private methods for theirs.
 * Shapes are laid out around the origin and built up from back to front. BrickColours and Bricks
 * are parallel lists, tied by position.
 */
namespace Quorvane.Content.Art;

/// <summary>The puzzle: fruit on a wooden tray, on a tablecloth.</summary>
public static class BlastArt
{
    /// <summary>The side of one square of tablecloth, in world units.</summary>
    public const float ClothSide = 4;

    /// <summary>
    /// Together with Cells this fixes the tray's grid: 9 * 145 = 1305 units across, from -652.5 to
    /// 652.5.
    /// </summary>
    const float Cell = 145;
    const int Cells = 9;
    const float Rim = 4;

    /// <summary>
    /// Static fields are set in the order written, so these three colours must stay above
    /// BrickColours, which reads them.
    /// </summary>
    static readonly Colour Berry = Colour.Hex(0x5A8CF0);
    static readonly Colour PearGreen = Colour.Hex(0x7FCB45);
    static readonly Colour Ripe = Colour.Hex(0xF2484A);

    /// <summary>Blue, green, red and yellow.</summary>
    public static readonly IReadOnlyList<Colour> BrickColours = [Berry, PearGreen, Ripe, Butter];

    /// <summary>
    /// The order follows BrickColours: index 0 is the blueberry and Berry, index 3 the starfruit
    /// and Butter. Reorder both lists together.
    /// </summary>
    public static readonly IReadOnlyList<Picture> Bricks =
        [new("blueberry", Blueberry), new("pear", Pear), new("strawberry", Strawberry), new("starfruit", Starfruit)];

    public static readonly Picture Bomb = new("bomb", pen =>
    {
        pen.Glow(0, 4, 78, 78, Butter.Alpha(0.75f));
        pen.Tube("M24,-38Q34,-62 50,-50", Oak, 6);
        // The neck is drawn in its own tilted scope and before the round body, which covers its
        // lower end.
        using (pen.At(22, -34, 1, 35))
            pen.Shaded(Rectangle(-16, -11, 32, 22, 5), Steel, 4, Rim);
        pen.Shaded(Circle(-3, 9, 50), Iron, 10, Rim, light: 5);
        pen.Flat(Star(-3, 12, 23, 11), Butter, 3);
        pen.Shine("M-39,-2Q-34,-22 -16,-29", 7);
        pen.Fill(Star(52, -52, 19, 8, 7), Butter, Tomato, 3);
    });

    /// <summary>A carrot with fins, pointing to the right.</summary>
    public static readonly Picture Missile = new("missile", pen =>
    {
        var carrot = Colour.Hex(0xFF8F35);
        pen.Glow(0, 0, 78, 64, White.Alpha(0.6f));
        // The fins go first so that the body overlaps their roots. Nose and tail lie at 68 and
        // -68, which keeps the origin in the middle.
        pen.Shaded("M-26,-16C-40,-44 -58,-46 -64,-42C-62,-26 -54,-16 -44,-11L-68,0L-44,11C-54,16 -62,26 -64,42C-58,46 -40,44 -26,16Z",
            Leaf, 4, Rim);
        pen.Shaded("M-38,-18C-22,-44 36,-22 68,0C36,22 -22,44 -38,18Q-44,0 -38,-18Z", carrot, 7, Rim, light: 3,
            inside: () => pen.Stroke("M26,-22q6,10 3,18M42,16q4,-6 3,-12", carrot.Shade, 4));
        pen.Fill(Circle(-6, 0, 15), White, carrot.Outline, 3);
        pen.Flat(Circle(-6, 0, 9), Sky);
    });

    public static readonly Picture Droplet = new("droplet", pen => pen.Fill(Circle(0, 0, 13), Colour.Plain));

    public static readonly Picture Flash = new("flash", pen =>
    {
        pen.Glow(0, 0, 110, 110, Butter);
        pen.Fill(Star(0, 0, 84, 44, 10), Colour.Hex(0xFFE98A));
        pen.Fill(Star(0, 0, 54, 30, 10), White);
    });

    public static readonly Picture Tray = new("tray", pen =>
    {
        const float half = Cell * Cells / 2;
        var well = Colour.Hex(0x7A4A36);
        var frame = Square(half + 56, 70);
        pen.Soft(frame.Moved(6, 22), Shadow.Alpha(0.4f), 14);
        pen.Fill(frame.Moved(0, 14), Walnut.Shade, Walnut.Outline, 5);
        pen.Fill(frame, Paint.Vertical(Oak, Colour.Hex(0xC5834D)), Walnut.Outline, 5);
        pen.Stroke(Square(half + 44, 60), Oak.Light.Alpha(0.8f), 4);
        pen.Fill(Square(half + 14, 36), well.Shade, Walnut.Outline, 5);
        // Remainder and quotient give column and row. Each square is inset by 3, so neighbours
        // stand 6 apart: cell 0 runs from -649.5 to -510.5. Alternating by i alone makes a
        // chequerboard because Cells is odd; with an even count the colours would line up in
        // columns.
        for (var i = 0; i < Cells * Cells; i++)
            pen.Fill(Rectangle(i % Cells * Cell - half + 3, i / Cells * Cell - half + 3, Cell - 6, Cell - 6, 24),
                i % 2 == 0 ? well : well.Mix(Walnut, 0.3f));
    });

    public static readonly Picture Cloth = new("cloth", pen =>
    {
        const float stripe = 100;
        pen.Fill(Square(260, 0), Cream);
        // The loop takes -300, -100 and 100, giving stripes centred on -200, 0 and 200. The
        // stripes repeat after 200 units and the 400-unit area cuts the outer ones in half, so
        // they meet when copies lie side by side. The paint runs on to 260, past the area's edge.
        for (var at = -3 * stripe; at < 3 * stripe; at += 2 * stripe)
        {
            // The quarter turn lays the same stripes crosswise. They are see-through, so a
            // crossing is denser: 1 - 0.7 * 0.7 = 0.51 of full cover.
            foreach (var turn in (float[])[0, 90])
            {
                pen.Fill(Rectangle(at + stripe / 2, -260, stripe, 520).Turned(turn), Teal.Alpha(0.3f));
                pen.Stroke(Segment(at, -260, at, 260).Turned(turn), Teal.Alpha(0.22f), 3, dash: 10);
            }
        }
    }, new Rect(-200, -200, 400, 400));

    static Shape Square(float half, float corner) => Rectangle(-half, -half, 2 * half, 2 * half, corner);

    static void Blueberry(Pen pen)
    {
        pen.Shaded(Circle(0, 2, 58), Berry, 10, Rim, light: 5);
        pen.Fill(Star(8, -18, 23, 13), Berry.Shade.Shade, Berry.Outline, Rim);
        pen.Fill(Circle(8, -17, 7), Berry.Outline);
        pen.Shine("M-43,0Q-42,-22 -26,-34", 8);
    }

    static void Pear(Pen pen)
    {
        pen.Tube("M0,-48Q0,-58 6,-63", Walnut, 6);
        // Covers the foot of the stalk, which starts at -48, inside the body's top at -52.
        pen.Shaded("M0,-52C24,-52 24,-24 36,-10C68,22 50,63 0,63C-50,63 -68,22 -36,-10C-24,-24 -24,-52 0,-52Z",
            PearGreen, 10, Rim, light: 5);
        pen.Shaded("M6,-52C18,-70 42,-66 52,-54C40,-40 18,-40 6,-52Z", Leaf.Shade, 3, 3);
        foreach (var (x, y) in ((float, float)[])[(18, 26), (30, 34), (16, 42)])
            pen.Fill(Circle(x, y, 2.6f), PearGreen.Outline.Alpha(0.6f));
        pen.Shine("M-38,28Q-40,12 -28,0", 8);
    }

    static void Strawberry(Pen pen)
    {
        pen.Shaded("M0,-44C26,-56 60,-46 59,-16C58,16 22,63 0,63C-22,63 -58,16 -59,-16C-60,-46 -26,-56 0,-44Z", Ripe, 10, Rim, light: 5);
        foreach (var (x, y) in ((float, float)[])[(-24, -4), (2, -6), (28, -6), (-14, 18), (14, 17), (0, 40)])
            pen.Fill(Ellipse(x, y, 3.4f, 5.4f), Butter.Light);
        pen.Shaded("M0,-64L10,-52L36,-56L24,-42L32,-28L10,-33L0,-20L-10,-33L-32,-28L-24,-42L-36,-56L-10,-52Z", Leaf, 3, 3);
        pen.Shine("M-45,-8Q-48,-22 -41,-30", 7);
    }

    static void Starfruit(Pen pen)
    {
        var star = Star(0, 5, 56, 31);
        // The outline is a wide stroke under a narrower one. This is 24 wide and the next 16, so
        // 12 - 8 = 4 units, the Rim, stay visible around the edge.
        pen.Stroke(star, Butter.Outline, 20 + Rim);
        pen.Fill(star, Butter.Shade, Butter.Shade, 20 - Rim);
        pen.Fill(star.Moved(-1.5f, -2), Butter, Butter, 11);
        pen.Fill(Star(-1, 3, 38, 20), Colour.Hex(0xFFE98A), Colour.Hex(0xFFE98A), 6);
        // Five seeds sit 72 degrees apart. They are turned before they are moved, so that the ring
        // forms around the origin and then shifts to the inner star's centre at (-1, 3).
        for (var seed = 0; seed < 5; seed++)
            pen.Fill(Ellipse(0, -15, 3.4f, 7).Turned(seed * 72).Moved(-1, 3), Clay);
        pen.Shine("M-14,-24L-5,-44", 6);
    }
}
