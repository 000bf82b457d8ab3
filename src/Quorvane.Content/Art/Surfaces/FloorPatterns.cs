/*
 * Turns a design name into the painter for one floor tile. TileArt.Draw looks the painter up
 * through Named and later runs it on a swatch from -50 to 50, inside a clip that reaches 2 further
 * on each side. The painters lay a ground and then motifs over it, so the order of calls decides
 * what covers what. A tile meets its neighbours on all four sides, so box sizes must divide 100,
 * and a pattern that shifts every second row also needs an even number of rows.
 */
namespace Quorvane.Content.Art;

static class FloorPatterns
{
    /// <summary>
    /// An unknown name throws here, before a picture is made, not when the tile is drawn. The
    /// mosaic has stagger 0 because its 20-unit boxes make five rows: with a shift, the last row
    /// and the next tile's first would be shifted alike and break the bond. The designs with one
    /// 100-unit slab have stagger 0 for the same reason.
    /// </summary>
    public static Action<Swatch, Theme> Named(string design) => design switch
    {
        "oakBoards" => (floor, _) => floor.Planks(Oak.Mix(Oak.Shade, 0.08f), 50),
        "boards" => (floor, theme) => floor.Planks(theme.Timber, 25),
        "checks" => (floor, theme) => floor.Checks(theme.Surface, theme.Muted, 50),
        "chessboard" => (floor, theme) => floor.Checks(theme.Surface, Iron.Mix(theme.Frame, 0.3f), 50),
        "mintChecks" => (floor, _) => floor.Checks(Cream, Colour.Hex(0xA9CFC0), 50),
        "terracotta" => (floor, _) => floor.Courses(Clay.Light, Clay.Mix(Oak, 0.4f), Plaster, 50, 50, 5, stagger: 0),
        "flagstones" => (floor, theme) => floor.Courses(Stone, theme.Pastel.Mix(Stone, 0.5f), Stone.Shade, 50, 50, 11),
        "bricks" => (floor, theme) => floor.Courses(theme.Muted, theme.Muted.Mix(Clay, 0.5f), theme.Grout, 50, 25),
        "mosaic" => (floor, theme) => floor.Courses(theme.Pale, theme.Muted, theme.Surface, 20, 20, stagger: 0),
        "fans" => (floor, theme) => floor.Scales(theme.Pastel, theme.Muted, theme.Pale),
        "dots" => (floor, theme) => floor.Plain(theme.Pastel).Print(Circle(0, 0, 10), theme.Surface),
        "hearts" => (floor, theme) => floor.Plain(theme.Pale).Print(Heart(0, 0, 15).Turned(45), theme.Muted),
        "parquet" => Parquet,
        "chevrons" => Chevrons,
        "octagons" => Octagons,
        "terrazzo" => Terrazzo,
        "carpet" => Carpet,
        "plaid" => Plaid,
        "rosettes" => Rosettes,
        "marble" => Marble,
        "matting" => Matting,
        "treadPlate" => TreadPlate,
        "sand" => Sand,
        "sprinkles" => Sprinkles,
        "snowflakes" => Snowflakes,
        "stars" => Stars,
        "compass" => Compass,
        "lawn" => Grass,
        "screed" => Screed,
        _ => throw new KeyNotFoundException($"There is no design \"{design}\"."),
    };

    static void Parquet(Swatch floor, Theme theme)
    {
        const float slat = 50f / 3;
        var (pen, wood) = (floor.Pen, theme.Timber);
        floor.Repeat(100, 50, 0.5f, _ =>
        {
            // Three slats of 50 / 3 fill each half of the 100 by 50 box, lying in the left half
            // and standing in the right. The row shift of 0.5 moves every second row by 50, which
            // puts lying slats under standing ones.
            for (var i = 0; i < 3; i++)
            {
                pen.Fill(Rectangle(-50, -25 + i * slat, 50, slat), wood.Mix(wood.Light, 0.5f + 0.2f * i), wood.Shade, 1.2f);
                pen.Fill(Rectangle(i * slat, -25, slat, 50), wood.Mix(wood.Light, 0.15f * i), wood.Shade, 1.2f);
            }
        });
    }

    static void Chevrons(Swatch floor, Theme theme)
    {
        var (pen, wood) = (floor.Pen, theme.Timber);
        Shape board = "M0,-38L50,-13V38L0,13Z";
        // Boards are 51 high but rows only 25 apart, so each row covers the lower part of the one
        // before and leaves a band of 25. The plain wood beneath fills the corners at the top
        // edge, where the first boards start at -50.5 and the clip at -52.
        floor.Plain(wood).Repeat(100, 25, 0, chance =>
        {
            pen.Fill(board.Moved(0, 25), wood.Mix(wood.Light, 0.5f + chance / 2), wood.Shade, 1.2f);
            // The mirrored half mixes in at most 0.4 of the light tone and the other half at least
            // 0.5, so the ridge between them shows whatever the chance.
            pen.Fill(board.Scaled(-1, 1).Moved(0, 25), wood.Mix(wood.Light, 0.4f * chance), wood.Shade, 1.2f);
        });
    }

    /// <summary>
    /// Each octagon leaves a triangle of 11 by 11 at every corner of its box; four of them meet in
    /// a diamond of the muted ground.
    /// </summary>
    static void Octagons(Swatch floor, Theme theme) => floor.Plain(theme.Muted).Repeat(50, 50, 0, chance => floor.Pen.Fill(
        "M-14,-25H14L25,-14V14L14,25H-14L-25,14V-14Z", theme.Surface.Mix(theme.Pale, chance), theme.Grout, 1.4f));

    static void Terrazzo(Swatch floor, Theme theme)
    {
        Colour[] chips = [theme.Muted, theme.PastelTrim, theme.Grout];
        Shape chip = "M-5,-3L2,-5L6,1L-1,5Z";
        // Chance stays below 1, so the product is cut to 0 to 98 and the remainder is a valid
        // index: 0.5 gives 49, and 49 % 3 picks chip 1.
        floor.Plain(theme.Surface.Mix(Stone, 0.3f)).Strew(100f / 6, chance =>
            floor.Pen.Fill(chip.Scaled(0.5f + chance * 0.7f, 0.9f), chips[(int)(chance * 99) % chips.Length]));
    }

    static void Carpet(Swatch floor, Theme theme)
    {
        var pile = theme.Main.Mix(theme.Grout, 0.25f);
        floor.Plain(pile)
            .Trace("M-25,0L0,-25L25,0L0,25Z", pile.Mix(pile.Shade, 0.45f), 3)
            .Repeat(50, 50, 0, _ => floor.Pen.Fill(Prints.Petals(7, 4), pile.Mix(Butter.Light, 0.7f)));
    }

    /// <summary>
    /// The colours are translucent, so crossings come out stronger: two layers of 0.3 cover 0.51.
    /// The wide bands run through the middle of the tile, from -22 to 22, and the thin lines at -25
    /// and 25 flank them.
    /// </summary>
    static void Plaid(Swatch floor, Theme theme) => floor.Plain(theme.Pale)
        .Stripes(theme.Main.Alpha(0.3f), 44, 100).Bars(theme.Main.Alpha(0.3f), 44, 100)
        .Stripes(theme.Trim.Alpha(0.35f), 3, 50).Bars(theme.Trim.Alpha(0.35f), 3, 50);

    static void Rosettes(Swatch floor, Theme theme) => floor.Plain(theme.Surface).Repeat(100, 100, 0, _ =>
    {
        var pen = floor.Pen;
        pen.Fill(Circle(-50, -50, 22), theme.Pastel);
        pen.Fill(Circle(-50, -50, 10), theme.PastelTrim);
        // Moving before turning pushes each petal 7 out along its own direction. Long petals then
        // end at 45 and short ones at 33, inside the box's half-width of 50.
        for (var petal = 0; petal < 8; petal++)
            pen.Fill(
                Prints.Blade(petal % 2 == 0 ? 38 : 26).Moved(0, -7).Turned(45 * petal),
                petal % 2 == 0 ? theme.Muted : theme.PastelTrim);
        pen.Fill(Circle(0, 0, 5), theme.Muted);
        // Only the left and top joints are drawn, since the neighbouring boxes supply the other
        // two.
        pen.Stroke("M-50,50V-50H50", theme.Grout, 1.4f);
    });

    static void Marble(Swatch floor, Theme theme) => floor.Plain(theme.Surface).Repeat(100, 100, 0, _ =>
    {
        var pen = floor.Pen;
        // The outer ends stop at 49, where the joint lines, 2.4 wide and drawn later, cover them.
        Shape veins = "M-49,-20L-28,-12L-18,6L6,12L22,34L36,49M-18,6L-24,28M-6,-49L8,-30L30,-24L49,-4M8,-30L4,-14";
        pen.Stroke(veins, theme.Main.Alpha(0.07f), 10);
        pen.Stroke(veins, theme.Main.Alpha(0.22f), 1.5f);
        pen.Stroke("M-50,50V-50H50", theme.Frame.Mix(theme.Surface, 0.3f), 2.4f);
        pen.Fill(Prints.Lozenge(10, 10).Moved(-50, -50), theme.Muted);
    });

    static void Matting(Swatch floor, Theme theme)
    {
        var straw = theme.Frame.Mix(theme.Surface, 0.55f);
        floor.Plain(straw).Stripes(straw.Shade.Alpha(0.25f), 2, 6.25f).Bars(straw.Light.Alpha(0.5f), 2, 12.5f).Bars(theme.Muted, 9, 100);
    }

    static void TreadPlate(Swatch floor, Theme theme) => floor.Plain(Steel.Mix(theme.Frame, 0.25f)).Repeat(25, 25, 0, _ =>
    {
        Shape ribs = "M-10,-3L-3,-10M3,3L10,10";
        // The darker copy goes first and slightly aside, so that the ribs look raised.
        floor.Pen.Stroke(ribs.Moved(-1, 1), theme.Frame.Alpha(0.4f), 3);
        floor.Pen.Stroke(ribs, Steel, 3);
    });

    static void Sand(Swatch floor, Theme theme)
    {
        // One box holds a whole wave that starts and ends at the same height, so the boxes join
        // into unbroken ripples.
        floor.Plain(Plaster).Trace("M-25,0q12.5,-8 25,0t25,0", Plaster.Mix(Oak, 0.4f), 2.4f, height: 25);
        floor.Pen.Fill(Star(-16, 12, 11, 5), theme.PastelTrim);
        floor.Pen.Fill(Puff(24, -24, 6, 5, 7), White);
    }

    static void Sprinkles(Swatch floor, Theme theme)
    {
        Colour[] sugar = [theme.Trim, White, Butter.Light, Sky.Light];
        floor.Plain(theme.Muted).Strew(25, chance => floor.Pen.Stroke("M-4,0H4", sugar[(int)(chance * 99) % sugar.Length], 4));
    }

    static void Snowflakes(Swatch floor, Theme theme)
    {
        floor.Courses(theme.Pastel, theme.Pastel, theme.Surface, 100, 100, 8, stagger: 0);
        Prints.Snowflake(floor.Pen, 32, theme.Surface, 4);
    }

    /// <summary>
    /// One number sets both shape and colour: 0.3 gives a dot, 0.75 a star in the surface colour
    /// and 0.9 a yellow star.
    /// </summary>
    static void Stars(Swatch floor, Theme theme) => floor.Plain(theme.Frame.Mix(theme.Main, 0.45f)).Strew(25, chance => floor.Pen.Fill(
        chance > 0.7f ? Star(0, 0, 9, 4) : Circle(0, 0, 1.8f), (chance > 0.85f ? Butter.Light : theme.Surface).Alpha(0.7f)));

    static void Compass(Swatch floor, Theme theme)
    {
        floor.Courses(theme.Pastel, theme.Pastel, theme.Surface, 100, 100, stagger: 0);
        floor.Pen.Fill(Circle(0, 0, 36), theme.Pale, theme.Muted, 3);
        // The small star is turned to point between the arms of the large one, which is drawn last
        // and reaches 46, past the disc's 36.
        floor.Pen.Fill(Star(0, 0, 30, 10, 4).Turned(45), theme.Muted);
        floor.Pen.Fill(Star(0, 0, 46, 11, 4), theme.Frame.Mix(theme.Surface, 0.25f));
    }

    // Barely marked, because plain lawn colour carries on where the cells end.
    static void Grass(Swatch floor, Theme _) =>
        floor.Plain(Lawn).Strew(25, chance => floor.Pen.Stroke("M-2,0H2", (chance > 0.5f ? Lawn.Light : Lawn.Shade).Alpha(0.13f), 3));

    /// <summary>
    /// The slab gets the same cement twice, so its tone does not vary; the strewn arcs and specks
    /// alone enliven it.
    /// </summary>
    static void Screed(Swatch floor, Theme _)
    {
        var cement = Stone.Mix(Dull, 0.55f);
        floor.Courses(cement, cement, cement.Mix(cement.Shade, 0.4f), 100, 100, stagger: 0)
            .Strew(50, _ => floor.Pen.Stroke(Arc(0, 0, 16, 16, 0, 110), cement.Light.Alpha(0.3f), 6))
            .Strew(25, chance => floor.Pen.Fill(Circle(0, 0, 1 + chance), cement.Shade.Alpha(0.35f)));
    }
}
