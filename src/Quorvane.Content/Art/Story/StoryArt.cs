/*
 * Composes the 1920 by 1080 paintings: the countryside and the four story slides. Each picture
 * holds a drawing method that paints from the back to the front, so the order of calls decides
 * what hides what. Landscape lies under the countryside and, through Street, under Arrival and
 * Opening, which then add Shopfront and the people. Letter and Kitchen build their own
 * backgrounds. Repeated patterns take their variation from arithmetic on the loop index, not from
 * random numbers, so they come out the same on every run.
 */
namespace Quorvane.Content.Art;

/// <summary>The pictures that fill the screen. What matters lies in the middle 4:3, above the foot where words go.</summary>
public static class StoryArt
{
    const float StreetLevel = 790;

    /// <summary>
    /// Static fields initialise in textual order, so this must stay above Countryside and Slides,
    /// which read it.
    /// </summary>
    static readonly Rect Screen = new(0, 0, 1920, 1080);

    public static readonly Picture Countryside = new("story.countryside", DrawCountryside, Screen);

    public static readonly IReadOnlyList<Picture> Slides =
    [
        new("story.letter", Letter, Screen),
        new("story.arrival", Arrival, Screen),
        new("story.kitchen", Kitchen, Screen),
        new("story.opening", Opening, Screen),
    ];

    static Look Grandmother => Cast.Customers[2];

    static void DrawCountryside(Pen pen)
    {
        Landscape(pen);
        pen.Draw(Scenery.RedCottage, 400, 800, 0.56f);
        pen.Draw(Scenery.BlueCottage, 1540, 810, 0.5f);
        pen.Draw(Scenery.AppleTree, 1770, 900, 0.85f);
        pen.Draw(Scenery.CherryTree, 150, 930);
        pen.Draw(Scenery.RoseBush, 330, 1010);
        pen.Draw(Scenery.WhiteBush, 1620, 1010, 1.2f);
    }

    static void Letter(Pen pen)
    {
        pen.Fill(Rectangle(0, 0, 1920, 1080), Oak);
        for (var board = 0; board < 6; board++)
            pen.Fill(Rectangle(-10, board * 180, 1940, 180), Oak.Mix(Oak.Light, board * 5 % 3 / 4f), Oak.Shade, 4);
        using (pen.At(960, 470, 1, -4))
        {
            pen.Fill(Rectangle(-640, -400, 1280, 1100), White, Tomato.Shade, 3);
            // Stepping by 2 leaves white gaps between bands. Where the two directions cross, the
            // tints stack to 1 - 0.7 * 0.7 = 0.51, which makes the darker squares of the check.
            for (var band = 0; band < 16; band += 2)
            {
                pen.Fill(Rectangle(-640 + band * 85.3f, -400, 85.3f, 1100), Tomato.Alpha(0.3f));
                pen.Fill(Rectangle(-640, -400 + band * 85, 1280, 85), Tomato.Alpha(0.3f));
            }
        }

        using (pen.At(470, 280, 1, -14))
        {
            pen.Soft(Rectangle(-184, -114, 380, 250), Shadow.Alpha(0.35f), 10);
            pen.Fill(Rectangle(-190, -125, 380, 250, 10), Cream, PageEdge, 3);
            pen.Stroke("M-186,121L-40,0M186,121L40,0", PageEdge, 3);
            pen.Fill("M-186,-123L0,36L186,-123Z", White, PageEdge, 3);
            pen.Shaded(Heart(0, 28, 40), Tomato, 4, 3);
        }

        pen.Fit(Icons.Book, new Rect(1290, 130, 330, 380));
        pen.Fit(Recipes.Coffee.foodCus[0], new Rect(330, 500, 280, 280));
        using (pen.At(950, 440, 1, 5))
            Notepaper(pen);
        using (pen.At(1290, 650, 1, -18))
        {
            // The shaft starts at x 60, inside the ring's band of 42 to 70, and the ring is drawn
            // after it to hide the join.
            pen.Tube("M60,0H270M215,0V48M258,0V60", Butter, 26, 4);
            pen.Tube(Circle(0, 0, 56), Butter, 28, 4);
            pen.Shine(Arc(0, 0, 58, 58, 190, 70), 7);
        }
    }

    static void Notepaper(Pen pen)
    {
        var sheet = Rectangle(-280, -350, 560, 700, 12);
        pen.Soft(sheet.Moved(10, 16), Shadow.Alpha(0.4f), 14);
        pen.Fill(sheet, Paint.Vertical(White, Cream), PageEdge, 3);
        pen.Fit(Portraits.Avatars[2], new Rect(-150, -315, 300, 300));
        for (var line = 0; line < 5; line++)
        {
            var loops = Enumerable.Range(0, line == 4 ? 110 : 210 - line * 13 % 30)
                .Select(i => new Vector2(
                    i * 2.1f - 220 + 7 * MathF.Cos(i * 0.6f),
                    40 + line * 58 + (7 + i / 21 % 2 * 5) * MathF.Sin(i * 0.6f)));
            pen.Stroke(Polyline(loops), Plum.Shade, 3);
        }

        pen.Shaded(Heart(150, 278, 40), Tomato, 4, 3);
    }

    static void Arrival(Pen pen)
    {
        Street(pen);
        // The scope closes before the people are drawn, because their positions are in screen
        // coordinates.
        using (pen.At(960, StreetLevel - 20))
            Shopfront.Shuttered(pen);
        Person(pen, Grandmother, 470, 850, 1.7f, Facing.LowerRight);
        Person(pen, Cast.Greeter, 1470, 850, 1.7f, Facing.LowerLeft);
    }

    static void Kitchen(Pen pen)
    {
        pen.Fill(Rectangle(0, 0, 1920, 1080), Mint);
        for (var tile = 0; tile < 13 * 9; tile++)
        {
            // Thirteen tiles span 2080, so odd rows can shift left by 80 and still reach the right
            // edge. Nine rows of 80 end at 720, where the floor begins.
            var place = Rectangle(tile % 13 * 160 - tile / 13 % 2 * 80, tile / 13 * 80, 160, 80, 10);
            pen.Fill(place, Mint.Mix(White, 0.2f + tile * 7 % 5 / 16f), White, 4);
        }

        // Sixteen columns is an even number, so tile % 2 alone would give stripes; adding the row
        // number staggers them. Tile 0 is cream, and tile 16 below it gives 17, which is clay.
        for (var tile = 0; tile < 16 * 5; tile++)
            pen.Fill(Rectangle(tile % 16 * 120, 720 + tile / 16 * 80, 120, 80), (tile + tile / 16) % 2 == 0 ? Cream : Clay.Light);
        pen.Flat(Rectangle(-10, 690, 1940, 34), Teal, 3);
        pen.Glow(960, 440, 640, 480, White.Alpha(0.85f));
        Shelf(pen, 70, IngredientCategory.Veggies);
        Shelf(pen, 1490, IngredientCategory.Dairy);
        Picture[] dishes =
        [
            Recipes.Stove.foodCus[2], Recipes.Stove.foodCus[0], Recipes.Oven.foodCus[1], Recipes.Stove.foodCus[7], Recipes.Oven.foodCus[7],
        ];
        foreach (var (index, dish) in dishes.Index())
        {
            // Fans the dishes along an arc with index 2 at the top, at (960, 110). Index 0 is at
            // -1.24 radians, which puts it near (534, 360).
            var (sin, cos) = MathF.SinCos((index - 2) * 0.62f);
            pen.Fit(dish, Rect.Around(new Vector2(960 + 450 * sin, 480 - 370 * cos), new Vector2(210, 170)));
            pen.Draw(Effects.Sparkle, 1050 + 450 * sin, 410 - 370 * cos, 0.8f);
        }

        // First throws if no appliance has this design.
        pen.Draw(ItemCatalogue.Of(ItemFamily.Appli).First(item => item.Row.Design == "homeStove").Pictures.Front, 1560, 670, 1.9f);
        Person(pen, Cast.Chef, 980, 840, 2.1f, Facing.LowerLeft, seconds: 1.68f);
        Person(pen, Grandmother, 370, 850, 1.8f, Facing.LowerRight);
    }

    static void Shelf(Pen pen, float x, IngredientCategory category)
    {
        // Three pictures with their gaps take up 348 of the 360 units, leaving 12 at each end;
        // fewer items just leave space. The board is drawn afterwards and covers their lowest 4
        // units.
        foreach (var (index, item) in IngredientCatalogue.Of((int)category).Take(3).Index())
            pen.Fit(item.Picture, new Rect(x + 12 + index * 116, 122, 104, 104));
        pen.Shaded(Rectangle(x, 222, 360, 26, 8), Walnut, 4, 3);
    }

    static void Opening(Pen pen)
    {
        Street(pen);
        using (pen.At(960, StreetLevel - 20))
            Shopfront.Open(pen);
        // Index 2 is left out because Grandmother is that customer and is placed separately below.
        foreach (var (place, customer) in ((int[])[3, 6, 0, 1]).Index())
            Person(pen, Cast.Customers[customer], 130 + place * 150, 840 + place % 2 * 14, 1.35f, Facing.LowerRight);
        Person(pen, Cast.Greeter, 970, 830, 1.35f, Facing.LowerLeft);
        Person(pen, Cast.Chef, 1430, 850, 1.35f, Facing.LowerLeft, seconds: 1.68f);
        Person(pen, Grandmother, 1600, 850, 1.35f, Facing.LowerLeft);
    }

    static void Person(Pen pen, Look look, float x, float y, float scale, Facing facing, float seconds = 1)
    {
        // A new pose for each call, so no stance carries over between figures or slides. Take must
        // come before Draw to set what is drawn.
        var pose = new Pose(look);
        pose.Take(new Stance(Activity.Standing, facing) { Mood = Mood.Happy, Seconds = seconds });
        using (pen.At(x, y, scale))
            pose.Draw(pen);
    }

    static void Street(Pen pen)
    {
        Landscape(pen);
        pen.Draw(Scenery.CherryTree, 260, 750, 1.15f);
        pen.Draw(Scenery.AppleTree, 1700, 750, 1.1f);
        pen.Fill(Rectangle(0, StreetLevel - 30, 1920, 320), Stone.Shade);
        for (var slab = 0; slab < 12 * 5; slab++)
        {
            // Slabs are 4 units smaller than their spacing of 180 by 66, so the darker fill
            // beneath shows through as joints.
            var place = Rectangle(slab % 12 * 180 - slab / 12 % 2 * 90 + 2, StreetLevel - 28 + slab / 12 * 66, 176, 62, 12);
            pen.Fill(place, Stone.Mix(Cream, slab * 7 % 5 / 7f));
        }
    }

    static void Landscape(Pen pen)
    {
        pen.Fill(Rectangle(0, 0, 1920, 1080), Paint.Vertical((0, Sky), (0.42f, Sky.Mix(White, 0.68f)), (0.62f, Cream)));
        pen.Glow(330, 190, 260, 260, Cream.Alpha(0.8f));
        pen.Fill(Circle(330, 190, 82), Butter.Light);
        (float, float, float)[] clouds = [(170, 290, 1), (1620, 170, 1.2f), (1830, 400, 0.7f), (680, 90, 0.6f)];
        foreach (var (x, y, size) in clouds)
        {
            using var place = pen.At(x, y, size);
            pen.Fill("M-130,40a42,42 0 0 1 8,-83a62,62 0 0 1 112,-32a54,54 0 0 1 98,28a44,44 0 0 1 34,87Z", White.Alpha(0.92f));
        }

        // Each hill closes along the bottom edge and starts lower than the one before, so it
        // covers everything beneath its crest. The firs go in before the front hill for the same
        // reason.
        pen.Fill("M0,610Q260,470 600,600T1250,590T1920,540V1080H0Z", Mint);
        pen.Fill("M0,660Q420,590 860,690T1920,640V1080H0Z", Lawn.Mix(Mint, 0.45f));
        foreach (var x in (float[])[60, 130, 640, 1290, 1350, 1860])
            pen.Draw(Scenery.FirTree, x, 715, 0.3f);
        pen.Fill("M0,740Q500,690 1000,750T1920,720V1080H0Z", Paint.Vertical(Lawn, Lawn.Mix(Leaf, 0.55f)));
        // Multiplying by 83 and wrapping at 210 scatters the heights while x moves on evenly:
        // tufts 0 to 3 land at y 850, 933, 1016 and 889.
        for (var tuft = 0; tuft < 14; tuft++)
            pen.Draw(tuft % 2 == 0 ? Scenery.Daisies : Scenery.Buttercups, 60 + tuft * 138, 850 + tuft * 83 % 210);
    }
}
