/*
 * Draws the supermarket, the market stalls and the fountain as stacked solids, with flat details
 * laid on their faces. Later strokes cover earlier ones, so each method works from the shadow
 * upwards and from the back to the front, where rows are lower. The supermarket hands its windows
 * to Display and its vegetable boxes to Crate, and both take their goods from the ingredient
 * catalogue.
 */
namespace Quorvane.Content.Art;

static class TownBuildings
{
    public static void Supermarket(Pen pen)
    {
        // The row of the front wall: the walls are 4 deep around row 0. The door, the windows and
        // the crates are placed from it, so it must follow any change of depth.
        const float front = -2;
        pen.BoxShadow(0, 0, 4.2f, 6.2f);
        pen.Box(0, 0, 4.1f, 6.1f, 0, 0.4f, Teal);
        pen.Box(0, 0, 4, 6, 0.4f, 3.5f, Cream);
        pen.Box(0, 0, 4.3f, 6.3f, 3.5f, 4, Teal, top: Teal.Light);
        using (pen.TopFace(0, 0, 4))
            pen.Flat(Rectangle(-290, -190, 580, 380, 8), Stone);
        pen.Box(1, 1.8f, 0.9f, 1.3f, 4, 4.2f, White, top: Sky.Light);
        pen.Box(1, 0, 0.9f, 1.3f, 4, 4.2f, White, top: Sky.Light);
        pen.Box(1, -1.9f, 0.8f, 0.8f, 4, 4.5f, Steel);
        using (pen.LeftFace(0, -3))
        {
            Display(pen, -95, IngredientCategory.Meats);
            Display(pen, 95, IngredientCategory.Spices);
        }

        using (pen.RightFace(front, 0))
        {
            Display(pen, -195, IngredientCategory.Dairy);
            Display(pen, 195, IngredientCategory.Veggies);
            pen.Fill(Rectangle(-78, -240, 156, 236, 4), Hanging.Glass, Teal.Shade, 9);
            pen.Stroke("M0,-240V-4M-16,-140v44M16,-140v44", Teal.Shade, 7);
            Shopfront.Awning(pen, -300, -325, 600, Tomato);
        }

        using (pen.Upright(-1.3f, 0, 4))
        {
            pen.Tube("M-50,14V-60M50,-14V-60", Iron, 12);
            pen.Shaded(Circle(0, -140, 128), Tomato, 8, 3);
            pen.Flat(Circle(0, -140, 106), Cream);
            pen.Fit(Icons.Basket, Rect.Around(new Vector2(0, -142), new Vector2(160)));
        }

        // Needs at least four veggies, since each crate takes one by index. A crate is 0.6 deep,
        // so half a cell out from the wall it stands 0.2 clear of it.
        foreach (var (index, col) in ((float[])[2.5f, 1.6f, -1.6f, -2.5f]).Index())
            Crate(pen, front - 0.5f, col, IngredientCatalogue.Of((int)IngredientCategory.Veggies)[index].Picture);
    }

    public static void Stall(Pen pen, Colour colour, Picture goods)
    {
        pen.BoxShadow(0, 0, 1, 2);
        using (pen.RightFace(0.3f, 0))
            pen.Tube("M-92,0V-250M92,0V-250", Walnut, 9);
        pen.Box(0, 0, 0.9f, 2, 0, 0.9f, Oak);
        foreach (var col in (float[])[0.6f, 0, -0.6f])
        {
            using (pen.Upright(0, col, 0.9f))
                pen.Fit(goods, new Rect(-36, -52, 72, 64));
        }

        // The roof is 1 deep, which puts its front edge at row -0.5, where the awning hangs.
        pen.Box(0, 0, 1, 2.2f, 2.55f, 2.62f, colour);
        using (pen.RightFace(-0.5f, 0))
            Shopfront.Awning(pen, -110, -258, 220, colour);
    }

    public static void Fountain(Pen pen)
    {
        pen.RoundShadow(0, 0, 1.2f);
        pen.Cylinder(0, 0, 1.2f, 0, 0.45f, Stone);
        // The water lies level with the basin's top and is drawn before the column, which then
        // rises out of it.
        pen.Flat(Iso.Disc(0, 0, 0.45f, 1), Sky.Light);
        pen.Stroke(Iso.Disc(0, 0, 0.45f, 0.72f), White.Alpha(0.7f), 3, dash: 18);
        pen.Cylinder(0, 0, 0.16f, 0.45f, 1.3f, Stone);
        // The bowl starts at height 1.2, a little below the column's top at 1.3, so no gap shows
        // between them.
        pen.Lathe(0, 0, [(0.18f, 1.2f), (0.46f, 1.4f), (0.52f, 1.6f)], Stone, Sky.Light);
        pen.Tube("M0,-160V-235M0,-200Q-50,-290 -96,-60M0,-200Q50,-290 96,-60", Sky.Mix(White, 0.7f), 7, 1);
    }

    /// <summary>
    /// Shows up to four goods, two by two, and fewer if the category is short. Item 3 goes to
    /// column 1 and row 1, at x + 4 and -152. The white shelf at -160 runs between the two rows.
    /// </summary>
    static void Display(Pen pen, float x, IngredientCategory category)
    {
        pen.Fill(Rectangle(x - 80, -240, 160, 160, 6), Hanging.Glass, Teal, 8);
        foreach (var (index, item) in IngredientCatalogue.Of((int)category).Take(4).Index())
            pen.Fit(item.Picture, new Rect(x - 68 + index % 2 * 72, -228 + index / 2 * 76, 64, 62));
        pen.Stroke(Segment(x - 76, -160, x + 76, -160), White, 6);
    }

    static void Crate(Pen pen, float row, float col, Picture goods)
    {
        pen.Box(row, col, 0.6f, 0.8f, 0, 0.5f, Oak, top: Walnut);
        foreach (var shift in (float[])[0.18f, -0.18f])
        {
            using (pen.Upright(row, col + shift, 0.5f))
                pen.Fit(goods, new Rect(-28, -42, 56, 56));
        }
    }
}
