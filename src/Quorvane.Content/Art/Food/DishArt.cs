/*
 * Builds the set of pictures that shows one dish or drink from raw to served or spoiled. Draw
 * looks up the row's name and passes the look to one of two Stages overloads: dishes are shown in
 * their cookware until they are plated, while drinks have none. Both overloads wrap drawing
 * callbacks, some tinted by Washed or Spoiled, and hand them to Stage, which names the picture and
 * sets scale and height.
 */
using static Quorvane.Content.Art.FoodColours;

namespace Quorvane.Content.Art;

/// <summary>Turns the look of a dish or a drink into the pictures of its stages.</summary>
static class DishArt
{
    const float DishScale = 0.92f;
    const float DrinkScale = 0.58f;

    // Looks are drawn around the middle of the plate's face, which is this far above its foot.
    const float FootDepth = 4;

    static readonly Colour Char = Colour.Hex(0x33242A);
    static readonly Colour Mould = Colour.Hex(0x6F7F45);

    /// <summary>
    /// The names must be unique across the lists, since the dictionary's constructor throws on a
    /// duplicate key and the class would then fail to initialise.
    /// </summary>
    static readonly Dictionary<string, DishLook> Dishes = new([
        .. SandwichArt.Looks, .. PotDishArt.Looks, .. PanDishArt.Looks, .. PizzaArt.Looks, .. BakeArt.Looks, .. GrillDishArt.Looks,
        .. PopcornArt.Looks, .. DonutArt.Looks, .. IcecreamArt.Looks, .. SushiArt.Looks]);

    /// <summary>
    /// Dishes are searched before drinks, so a name in both would give the dish. An unknown name
    /// stops with an error that points to the row.
    /// </summary>
    public static DishPictures Draw(DishRow row) =>
        Dishes.TryGetValue(row.Name, out var dish) ? Stages(row, dish)
        : DrinkArt.Looks.TryGetValue(row.Name, out var drink) ? Stages(row, drink)
        : throw new InvalidDataException($"dishes.json, row {row.Name}: there is no such drawing.");

    static DishPictures Stages(DishRow row, DishLook look)
    {
        var cookware = look.Cookware;
        // One picture serves as plated, served and on the counter, because a dish looks the same
        // in all three.
        var plated = Stage(row, "plated", DishScale, look.Served);
        return new DishPictures(
            Raw: InCookware("raw", pen => Ingredients(pen, row)),
            Cooking: InCookware("cooking", Washed(look.Batch, Crumb, 0.22f)),
            Done: InCookware("done", look.Batch),
            Plated: plated,
            Burnt: InCookware("burnt", Spoiled(look.Batch, cookware.Heated)),
            Served: plated,
            OnCounter: plated);

        Picture InCookware(string stage, Action<Pen> food) => Stage(row, stage, DishScale, pen => cookware.Hold(pen, food));
    }

    static DishPictures Stages(DishRow row, DrinkLook look)
    {
        var pouring = Stage(row, "cooking", DrinkScale, look.Poured);
        // Combined delegates run from left to right, which puts the saucer under the drink.
        var served = Stage(row, "served", DrinkScale, (pen => Crockery.Plate(pen, look.Saucer, 43)) + look.Finished);
        return new DishPictures(
            Raw: pouring,
            Cooking: pouring,
            Done: Stage(row, "done", DrinkScale, look.Finished),
            Plated: served,
            Burnt: Stage(row, "burnt", DrinkScale, Spoiled(look.Poured, heated: false, fumesAt: -58)),
            Served: served,
            OnCounter: Stage(row, "counter", DishScale, pen => TrayOfDrinks(pen, look)));
    }

    static Picture Stage(DishRow row, string stage, float scale, Action<Pen> draw) => new($"dish.{row.Name}.{stage}", pen =>
    {
        // Lifts the drawing so that the plate's foot, at y = 4, stands on the ground: for a dish
        // the shift is -3.68, and 4 * 0.92 brings the foot back to 0.
        using (pen.At(0, -FootDepth * scale, scale))
            draw(pen);
    });

    static void Ingredients(Pen pen, DishRow row)
    {
        // Painted from back to front: bubble 0 comes last and overlaps the others.
        pen.Fit(row.Bubble(2), new Rect(-18, -34, 36, 34));
        pen.Fit(row.Bubble(1), new Rect(1, -22, 34, 32));
        pen.Fit(row.Bubble(0), new Rect(-35, -22, 36, 33));
    }

    static void TrayOfDrinks(Pen pen, DrinkLook look)
    {
        Crockery.Ground(pen, 52);
        Morsels.Drum(pen, 0, 0, 52, 23, 4, Walnut, Oak);
        pen.Fill(Ellipse(0, 0.5f, 46, 19), Oak.Shade);
        Morsels.Arrange(pen, look.Finished, 0.6f, (-25, -4, 0), (24, -4, 0), (-1, 11, 0));
    }

    static Action<Pen> Washed(Action<Pen> food, Colour colour, float amount) => pen =>
    {
        using (pen.Wash(colour, amount))
            food(pen);
    };

    static Action<Pen> Spoiled(Action<Pen> food, bool heated, float fumesAt = -26) =>
        Washed(food, heated ? Char : Mould, heated ? 0.76f : 0.6f) + (pen => Fumes(pen, fumesAt, heated));

    static void Fumes(Pen pen, float y, bool smoke)
    {
        using var _ = pen.At(0, y);
        if (!smoke)
        {
            pen.Tube("M-20,-4c-8,-8 7,-12 0,-22M0,-12c-8,-9 8,-15 0,-26M20,-4c-8,-8 7,-12 0,-22", Salad.Mix(Mould, 0.3f), 3, 1.2f);
            return;
        }

        var grey = Iron.Mix(Steel, 0.4f);
        // The puffs grow as they rise, from a width of 6 at y = -4 to 13 at y = -32.
        pen.Shaded(Puff(-12, -4, 6, 4, 5), grey, 2, 1.4f);
        pen.Shaded(Puff(10, -15, 9, 6, 6, 1), grey, 2.5f, 1.4f);
        pen.Shaded(Puff(-8, -32, 13, 8, 7, 2), grey, 3, 1.4f);
    }
}
