/*
 * Turns a design name into the painter for one wall segment. WallArt.Draw looks it up through
 * Named and later runs it on a swatch from -380 to 0, then lays a shade and a cap over the top.
 * Most painters cover the face with paper first and add woodwork last: Panels and Beadboard go
 * through Dado, which paints the lower wall and ends with Rail and Skirt. Walls repeat only
 * sideways, so widths must divide 100 while heights need not.
 */
namespace Quorvane.Content.Art;

/// <summary>Papers, paints and claddings, drawn flat from the floor (0) upwards.</summary>
static class WallPaints
{
    /// <summary>
    /// Panels repeats a box 126 high to get exactly one row of panels, so the two numbers must
    /// change together.
    /// </summary>
    const float DadoTop = -126;

    /// <summary>
    /// An unknown name throws here, before a picture is made. In the short entries the paper is
    /// painted while the arguments are worked out, because each Swatch method draws at once and
    /// returns its swatch; the woodwork therefore lands on top.
    /// </summary>
    public static Action<Swatch, Theme> Named(string design) => design switch
    {
        "creamStripes" => CreamStripes,
        "stripes" => (wall, theme) => Panels(wall.Plain(theme.Surface).Stripes(theme.Pastel, 25, 50), theme.Main, theme),
        "paint" => (wall, theme) => Beadboard(wall.Plain(theme.Pastel), theme.Surface, theme),
        "dots" =>
            (wall, theme) => Beadboard(wall.Plain(theme.Muted).Print(Circle(0, 0, 7), theme.Surface, 50, 36), theme.PastelTrim, theme),
        "hearts" => (wall, theme) => Panels(wall.Plain(theme.Pale).Print(Heart(0, 0, 10), theme.Muted), theme.Trim, theme),
        "harlequin" => Harlequin,
        "damask" =>
            (wall, theme) => Panels(wall.Plain(theme.Muted).Print(Prints.Lily(17), Butter.Mix(Cream, 0.6f), 50, 54), theme.Surface, theme),
        "bricks" => (wall, theme) => Skirt(wall.Courses(theme.Muted, theme.Main.Mix(Stone, 0.15f), theme.Surface, 50, 22), theme.Frame),
        "planks" => (wall, theme) => Skirt(wall.Planks(theme.Timber, 38), theme.Main),
        "fans" => (wall, theme) => Panels(wall.Scales(theme.Pale, theme.Pastel, theme.Surface), theme.Main.Shade, theme),
        "tiles" => Tiles,
        "gingham" => Gingham,
        "blossom" => Blossom,
        "waves" => Waves,
        "zigzags" => Zigzags,
        "checks" => Checks,
        "stars" => Stars,
        "snowflakes" => Snowflakes,
        "stone" => Stonework,
        "beams" => Beams,
        "logs" => Logs,
        "canes" => Canes,
        "screen" => Screen,
        "icing" => Icing,
        "trellis" => FeatureWalls.Trellis,
        "bookcase" => FeatureWalls.Bookcase,
        "aquarium" => FeatureWalls.Aquarium,
        "drapes" => FeatureWalls.Drapes,
        "plaster" => BarePlaster,
        _ => throw new KeyNotFoundException($"There is no design \"{design}\"."),
    };

    /// <summary>A moulding that runs the length of the wall.</summary>
    public static void Rail(Pen pen, float top, float height, Colour colour)
    {
        // The shadow lies below the moulding, so whatever it should fall on must be painted before
        // Rail is called.
        pen.Fill(Rectangle(-100, top + height, 200, 5), Shadow.Alpha(0.16f));
        pen.Flat(Rectangle(-100, top, 200, height), colour, 1.4f);
        pen.Fill(Rectangle(-100, top + 1.5f, 200, 2.5f), colour.Light);
    }

    /// <summary>The cornice and the skirting board.</summary>
    public static void Skirt(Swatch wall, Colour colour, Colour? cornice = null)
    {
        // The cornice hangs from wall.Top, so this needs the whole wall and not the shortened
        // swatch that Dado hands to its callback.
        Rail(wall.Pen, wall.Top, 15, cornice ?? colour);
        Rail(wall.Pen, -18, 18, colour);
    }

    /// <summary>
    /// The boxes are centred at x -25 and 25 and y -63, which puts the panels between -105 and -31,
    /// clear of the rail above and the skirting board below.
    /// </summary>
    public static void Panels(Swatch wall, Colour colour, Theme theme) =>
        Dado(wall, theme, dado => dado.Plain(colour).Repeat(50, 126, 0, _ =>
        {
            wall.Pen.Fill(Rectangle(-19, -42, 38, 74, 3), colour.Mix(colour.Shade, 0.7f));
            // The lighter field leaves 3 of the dark one showing on the left and 4 at the top, but
            // only 2 on the other sides, which makes the panel look sunken.
            wall.Pen.Fill(Rectangle(-16, -38, 33, 68, 2), colour.Mix(colour.Light, 0.25f));
        }));

    /// <summary>
    /// Grooves 20 apart give five to a cell, so their spacing carries on in the next segment.
    /// </summary>
    static void Beadboard(Swatch wall, Colour colour, Theme theme) =>
        Dado(wall, theme, dado => dado.Plain(colour).Stripes(colour.Mix(colour.Shade, 0.6f), 2, 20));

    static void Dado(Swatch wall, Theme theme, Action<Swatch> draw, float top = DadoTop)
    {
        // Swatch patterns run past their own top edge, so without the clip they would spill onto
        // the paper. The top must be negative, as its opposite is the height down to the floor.
        using (wall.Pen.Clip(Rectangle(-100, top, 200, -top)))
            draw(wall with { Top = top });
        var woodwork = theme.Surface.Mix(Plaster, 0.25f);
        // The rail lies across the seam, from -132 to -120 at the default top, and is drawn after
        // the clip ends, which would cut off its upper half.
        Rail(wall.Pen, top - 6, 12, woodwork);
        Skirt(wall, woodwork, theme.Frame);
    }

    static void CreamStripes(Swatch wall, Theme theme)
    {
        var paper = Plaster.Mix(Plaster.Shade, 0.08f);
        wall.Plain(paper).Stripes(White.Alpha(0.34f), 25, 50);
        // The white stripes are centred on the boxes, so moving the lozenges by 25, half a box,
        // sets them on the bare paper between.
        wall.Repeat(50, 48, 0, _ => wall.Pen.Fill(Prints.Lozenge(3.5f, 5).Moved(25, 0), Clay.Alpha(0.32f)));
        Panels(wall, Teal.Mix(Teal.Shade, 0.25f), theme);
    }

    /// <summary>
    /// Rows of 20 do not divide 238, so the twelfth row is cut off at the floor, behind the
    /// skirting board.
    /// </summary>
    static void Tiles(Swatch wall, Theme theme) => Dado(
        wall.Plain(theme.Surface), theme, tiles => tiles.Courses(theme.Pastel, theme.Muted, White, 100f / 3, 20), top: -238);

    static void Harlequin(Swatch wall, Theme theme)
    {
        var diamond = Prints.Lozenge(25, 42);
        // Both prints use the same half-drop grid, the second half a cell aside, so the two
        // colours alternate along and up the wall. The diamonds touch only at their points, and
        // the pale ground shows as a third set between them.
        wall.Plain(theme.Pale).Print(diamond, theme.Pastel, 100, 84).Print(diamond.Moved(-50, 0), theme.Muted, 100, 84);
        Panels(wall, theme.Frame, theme);
    }

    /// <summary>
    /// Stripes and bars are translucent, so the squares where they cross are stronger than either.
    /// Three stripes fit a cell; the bars' 34 need not divide the height.
    /// </summary>
    static void Gingham(Swatch wall, Theme theme) => Beadboard(
        wall.Plain(theme.Surface).Stripes(theme.Main.Alpha(0.24f), 50f / 3, 100f / 3).Bars(theme.Main.Alpha(0.24f), 17, 34),
        theme.Frame,
        theme);

    static void Blossom(Swatch wall, Theme theme)
    {
        var pen = wall.Pen;
        wall.Plain(theme.Surface).Repeat(50, 52, 0.5f, _ =>
        {
            // The leaves point down to either side, and the petals drawn next cover the place
            // where they meet.
            pen.Fill(Prints.Blade(19).Turned(130), Leaf.Mix(theme.Surface, 0.4f));
            pen.Fill(Prints.Blade(17).Turned(-110), Leaf.Mix(theme.Surface, 0.4f));
            pen.Fill(Prints.Petals(10), theme.Trim.Mix(theme.Surface, 0.25f));
            pen.Fill(Circle(0, 0, 3), White);
        });
        Beadboard(wall, theme.Muted, theme);
    }

    static void Waves(Swatch wall, Theme theme)
    {
        Shape swell = "M-100,0q25,22 50,0q25,22 50,0q25,22 50,0q25,22 50,0V200H-100Z";
        wall.Plain(Paint.Vertical(theme.Pastel, theme.Surface));
        wall.Pen.Stroke("M-30,-290q8,-9 15,0q8,-9 15,0M12,-250q6,-7 11,0q6,-7 11,0", theme.Main, 2.4f);
        // Each swell is 36 lower, darker and half a wave aside, and covers the lower part of the
        // one before. The shape is 200 deep, so even the first, at -170, reaches past the floor.
        for (var i = 0; i < 4; i++)
            wall.Pen.Fill(swell.Moved(i % 2 * 25, -170 + i * 36), theme.Pastel.Mix(theme.Main.Shade, i / 3.5f), White, 3);
        Skirt(wall, theme.Frame);
    }

    static void Zigzags(Swatch wall, Theme theme)
    {
        Shape zigzag = "M-25,8L0,-8L25,8";
        // The second zigzag runs 32 lower, half of the row height of 64, so thick and thin lines
        // alternate at even distances.
        wall.Plain(theme.Pale).Trace(zigzag, theme.Muted, 9, height: 64).Trace(zigzag.Moved(0, 32), theme.PastelTrim, 4, height: 64);
        Dado(wall, theme, dado => dado.Courses(theme.Frame, theme.Frame.Light, theme.Surface, 100f / 3, 36, stagger: 0));
    }

    static void Checks(Swatch wall, Theme theme)
    {
        Dado(wall.Plain(theme.Pastel), theme, dado => dado.Checks(theme.Surface, Iron.Mix(theme.Main, 0.2f), 25));
        // This second rail sits 10 clear of the dado's own, which starts at -132.
        Rail(wall.Pen, -152, 10, theme.Trim);
    }

    static void Stars(Swatch wall, Theme theme)
    {
        // Above 0.62 a box gets a star instead of a dot, and above 0.8 the star is yellow.
        wall.Plain(Paint.Vertical(theme.Main.Shade, theme.Muted)).Strew(100f / 3, chance =>
            wall.Pen.Fill(chance > 0.62f ? Star(0, 0, 9, 4) : Circle(0, 0, 1.8f), chance > 0.8f ? Butter.Light : theme.Surface));
        Panels(wall, theme.Frame, theme);
    }

    /// <summary>
    /// The radius runs from 12 to 19, which stays within half of the row height of 42.
    /// </summary>
    static void Snowflakes(Swatch wall, Theme theme) => Beadboard(
        wall.Plain(theme.Muted).Repeat(100, 42, 0.5f, chance => Prints.Snowflake(wall.Pen, 12 + 7 * chance, White)), theme.Frame, theme);

    static void Stonework(Swatch wall, Theme theme) =>
        Skirt(wall.Courses(theme.Grout.Light, theme.Grout.Mix(theme.Frame, 0.3f), theme.Grout.Shade, 50, 38, 10), theme.Frame);

    static void Beams(Swatch wall, Theme theme)
    {
        wall.Plain(theme.Surface.Light);
        // The braces come first because the later timbers hide their ends: the skirting board at
        // -10, the rail at -124 and the cornice at -370.
        wall.Pen.Tube(
            "M-150,-10L-100,-124L-50,-10L0,-124L50,-10L100,-124M-100,-310L-50,-370L0,-310L50,-370L100,-310",
            theme.Frame, 9, 1.4f);
        wall.Pen.Tube("M0,0V-380", theme.Frame, 15, 1.4f);
        Rail(wall.Pen, -138, 16, theme.Frame);
        Skirt(wall, theme.Frame);
    }

    static void Logs(Swatch wall, Theme _)
    {
        const float girth = 38;
        var wood = Walnut.Mix(Oak, 0.55f);
        // Ten logs of 38 fill the height of 380 exactly, so the last one ends on the floor without
        // a skirting board.
        for (var top = wall.Top; top < 0; top += girth)
        {
            var bark = Paint.Vertical((0, wood), (0.25f, wood.Light), (0.6f, wood), (1, wood.Shade));
            wall.Pen.Fill(Rectangle(-100, top, 200, girth), bark, wood.Outline, 1.6f);
        }

        wall.Repeat(100, girth, 0.4f, chance => wall.Pen.Stroke(Segment(-30 * chance, 4, 24, 4), wood.Shade.Alpha(0.6f), 1.6f));
    }

    static void Canes(Swatch wall, Theme theme)
    {
        var cane = theme.Frame;
        for (var x = -70; x < 70; x += 20)
            wall.Pen.Fill(Rectangle(x, wall.Top, 20, -wall.Top), Iso.Rounded(cane), cane.Shade, 1.4f);
        // The boxes are as wide as the canes and centred on them. The joints move by at most 25
        // either way in rows of 76, so two on one cane stay at least 26 apart.
        wall.Repeat(20, 76, 0, chance => wall.Pen.Stroke(Arc(0, chance * 50 - 25, 9, 3, 0, 180), cane.Outline.Alpha(0.6f)));
        Rail(wall.Pen, -132, 10, theme.Main);
        Skirt(wall, theme.Main);
    }

    static void Screen(Swatch wall, Theme theme)
    {
        var lath = theme.Frame.Mix(Walnut, 0.6f);
        // The last call lays a broad post over the thin lath in the middle of the cell, so it must
        // follow the others.
        wall.Plain(theme.Surface.Light).Stripes(lath, 3, 100f / 3).Bars(lath, 3, 48).Stripes(lath, 8, 100);
        // The low top of -78 holds exactly three planks of 26.
        Dado(wall, theme, dado => dado.Planks(lath, 26), top: -78);
    }

    static void Icing(Swatch wall, Theme theme)
    {
        var wafer = Oak.Mix(Cream, 0.5f);
        // The drips add up to 100 in width, 24 + 24 + 26 + 26, and the edge returns to -300, where
        // the next copy starts. The extra 4 overlaps that copy.
        Shape drips = "M-50,-390V-300a12,12 0 0 1 24,0v40a12,12 0 0 0 24,0v-50a13,13 0 0 1 26,0v20a13,13 0 0 0 26,0V-300h4V-390Z";
        // The copies on both sides carry the icing past the cell's edges.
        var icing = drips.Moved(-100, 0) + drips + drips.Moved(100, 0);
        wall.Plain(wafer).Trace("M-25,-25L25,25M-25,25L25,-25", wafer.Mix(Oak, 0.8f), 4);
        wall.Pen.Fill(icing.Moved(0, 6), Shadow.Alpha(0.14f));
        wall.Pen.Flat(icing, theme.Main.Light, 1.6f);
        wall.Pen.Shine("M-19,-290v26M-30,-350l9,-5M4,-340l8,6M30,-356l8,-4", 4, 0.8f);
        Rail(wall.Pen, -18, 18, theme.Trim);
    }

    static void BarePlaster(Swatch wall, Theme _)
    {
        var plaster = Stone.Mix(Cream, 0.3f);
        // Both passes use the same grid, so an arc and a speck in one box share their number,
        // place and angle; the speck's x of 8 keeps it off the arc's centre.
        wall.Plain(plaster)
            .Strew(50, chance => wall.Pen.Stroke(Arc(0, 0, 18, 18, 0, 100), (chance > 0.5f ? White : plaster.Shade).Alpha(0.16f), 9))
            .Strew(50, chance => wall.Pen.Fill(Circle(8, 0, 1 + chance), plaster.Shade.Alpha(0.5f)));
        Rail(wall.Pen, -14, 14, Stone);
    }
}
