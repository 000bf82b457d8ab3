/*
 * Builds five pizzas from one recipe: crust, sauce, cover, cuts and numbered toppings. Pizza
 * spreads the toppings over the cover, moves the pen to each place and calls the topping method
 * with its index. Those methods draw at the origin and use the number to vary shape, turn or
 * colour, so the toppings differ without any stored state.
 */
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class PizzaArt
{
    /// <summary>
    /// Centre height shared by the layers, the cuts and the spread of toppings; changing it moves
    /// the pizza as a whole.
    /// </summary>
    const float Top = -10;

    public static readonly Dictionary<string, DishLook> Looks = new()
    {
        ["margheritaPizza"] = Pizza(Leaf, Tomato, 8, Mozzarella),
        ["pepperoniPizza"] = Pizza(Tomato, Melt, 9, Pepperoni),
        ["mushroomPizza"] = Pizza(Walnut, Crumb.Mix(Fungus, 0.3f), 7, Mushroom),
        ["pineapplePizza"] = Pizza(Sky, Melt.Light, 8, PineappleOrHam),
        ["gardenPizza"] = Pizza(Plum, Melt, 15, Vegetable),
    };

    /// <param name="topping">Draws the topping with the given number at the origin.</param>
    static DishLook Pizza(Colour rim, Colour cover, int toppings, Action<Pen, int> topping) => DishLook.OnPlate(rim, pen =>
    {
        Drum(pen, 0, Top, 48, 26, 5, Bun, Bun.Light);
        // Radii shrink layer by layer, 48 for the crust, 41 for sauce, 35.5 for cover and 33 for
        // the toppings, so each leaves a rim of the one below.
        pen.Fill(Ellipse(0, Top, 41, 21), Tomato, Tomato.Shade, 1.2f);
        pen.Fill(Puff(0, Top, 35.5f, 17.5f, 15, 5, 0.04f), cover);
        pen.Stroke(((Shape)"M-40,-5L40,5M-12,-20L12,20M29,-15L-29,15").Moved(0, Top), Caramel.Alpha(0.55f), 1.3f);
        foreach (var (i, place) in Spread(0, Top, 33, 16.5f, toppings).Index())
        {
            // The offset is undone after each topping; otherwise the places would add up.
            using (pen.At(place.X, place.Y))
                topping(pen, i);
        }
    }, Cookware.BakingTray);

    static void Mozzarella(Pen pen, int number)
    {
        pen.Fill(Puff(0, 0, 8, 4.6f, 6, number), White, Crumb, 1.2f);
        // Even numbers also get a leaf, turned by number: 0 gives -70 degrees, 2 gives -20, 4
        // gives 30.
        if (number % 2 == 0)
            Blade(pen, 5, 3, 13, number * 25 - 70, Leaf);
    }

    static void Pepperoni(Pen pen, int number)
    {
        pen.Flat(Ellipse(0, 0, 7.4f, 4.6f), Berry.Shade, 1.2f);
        Sprinkle(pen, Spread(0, 0, 5, 2.8f, 3 + number % 2), 0.3f, 1.5f, Fat);
    }

    static void Mushroom(Pen pen, int number)
    {
        // The stretch wraps the turn, so the slice is turned first and then flattened to lie on
        // the pizza. The turn stays within -35 to 34: number 1 gives 53 - 35 = 18, number 2 gives
        // 36 - 35 = 1.
        using (pen.Stretch(1, 0.8f))
            Arrange(pen, MushroomSlice, 0.95f, (0, 0, number * 53 % 70 - 35));
        pen.Stroke("M10,3l2,-1", Leaf, 2.2f);
    }

    static void PineappleOrHam(Pen pen, int number)
    {
        if (number % 2 == 0)
        {
            pen.Flat("M-7,-2L3,-5L8,2L-3,5Z", Rose, 1.2f);
            return;
        }

        pen.Flat(Ellipse(0, 0, 10, 6) - Ellipse(0, 0, 3.4f, 1.9f), Butter, 1.2f);
        pen.Stroke("M-8,0h3M5,0h3M0,-4.6v1.4M0,3.2v1.4", Cream, 1);
    }

    static void Vegetable(Pen pen, int number)
    {
        Colour[] colours = [Leaf, RedOnion, Salad, Iron, Berry];
        // Cycles through the colours, so 15 toppings give three of each. The number must not be
        // negative, or the index would be too.
        var colour = colours[number % colours.Length];
        pen.Tube(colour == Iron ? Ellipse(0, 0, 3, 2) : Puff(0, 0, 5, 2.8f, 4, number), colour, 2, 0.6f);
    }
}
