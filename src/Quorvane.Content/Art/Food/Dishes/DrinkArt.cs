/*
 * Draws the hot and cold drinks, each as a saucer colour, a drawing of the filled vessel and a
 * drawing of its trimmings. Opaque cups share Brim, which closes the top with a rim and the
 * drink's surface, and tall glasses share FilledGlass, which clips the contents to the glass. The
 * trimmings use the same coordinates as their vessel, so moving a rim means moving them too.
 */
using static Quorvane.Content.Art.Crockery;
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

/// <summary>Drinks are shown smaller than they are drawn, so their outlines are heavier than those of dishes.</summary>
static class DrinkArt
{
    /// <summary>
    /// At the drink scale of 0.58 this comes to about 1.6, close to a dish outline of 1.8 at 0.92.
    /// </summary>
    const float Edging = 2.8f;
    /// <summary>
    /// The closing arc is the back half of the rim. FilledGlass strokes the front half separately,
    /// over the contents.
    /// </summary>
    const string TallGlass = "M-25,-64L-20,2Q0,13 20,2L25,-64A25,8 0 0 0 -25,-64Z";

    /// <summary>
    /// The arguments are the saucer's colour, the poured drink and the trimmings. The trimmings
    /// contain no cup of their own.
    /// </summary>
    public static readonly Dictionary<string, DrinkLook> Looks = new()
    {
        ["houseCoffee"] = new(Teal, pen => Cup(pen, White, Cocoa), CoffeeTrimmings),
        ["cappuccino"] = new(Tomato, pen => Cup(pen, Tomato, Walnut.Mix(Bun, 0.25f)), FoamHeart),
        ["hotChocolate"] = new(Sky, Mug, Marshmallows),
        ["greenTea"] = new(Leaf, TeaBowl, pen => Sprig(pen, 24, 10, 22)),
        ["honeyLatte"] = new(Butter, LatteGlass, HoneyedFoam),
        ["icedMocha"] = new(Plum, pen => Tumbler(pen, Walnut), MochaTopping),
        ["lemonade"] = new(Butter, pen => Tumbler(pen, Citrus), StrawAndLemon),
        ["cola"] = new(Tomato, PaperCup, Lid),
        ["berryFizz"] = new(Rose, Goblet, Berries),
    };

    static void Cup(Pen pen, Colour glaze, Colour drink)
    {
        // The handle goes first, so that the body hides where it joins.
        pen.Tube("M26,-33C50,-38 48,-8 20,-10", glaze, 6, 2.6f);
        pen.Shaded("M-31,-38C-32,-6 -18,9 0,9C18,9 32,-6 31,-38Z", glaze, 6, Edging);
        pen.Shine("M-24,-20q2,10 8,16", 3.4f, 0.5f);
        Brim(pen, -38, 31, glaze, drink);
    }

    /// <summary>
    /// Covers the flat top edge of a body, so y and radius must match that edge: -38 and 31 for
    /// Cup. The insets are fixed, and the radius has to stay above about 8.2 for the drink to keep
    /// a height.
    /// </summary>
    static void Brim(Pen pen, float y, float radius, Colour glaze, Colour drink)
    {
        pen.Fill(Ellipse(0, y, radius, radius * 0.44f), White, glaze.Outline, Edging);
        pen.Fill(Ellipse(0, y + 0.5f, radius - 5, radius * 0.44f - 3.6f), drink);
    }

    static void CoffeeTrimmings(Pen pen)
    {
        // The painted band belongs to this drink and not to Cup, which the cappuccino shares.
        pen.Stroke("M-27,-19Q0,-3 27,-19", Teal, 4.5f);
        pen.Stroke(Arc(0, -37.5f, 19, 6, 170, 110), Bun, 2.4f);
        Arrange(pen, SpiceArt.CoffeeBean, 0.72f, (-29, 7, -20), (-15, 13, 25));
    }

    /// <summary>
    /// Shaped and flattened near the origin, then moved to the drink's surface, which Brim puts at
    /// -38 + 0.5.
    /// </summary>
    static void FoamHeart(Pen pen) => pen.Fill(Heart(0, 1, 14).Scaled(1, 0.52f).Moved(0, -37.5f), Cream);

    static void Mug(Pen pen)
    {
        pen.Tube("M24,-38C50,-42 50,-8 24,-10", Sky, 6.5f, 2.6f);
        pen.Shaded("M-27,-48V-2C-27,13 27,13 27,-2V-48Z", Sky, 6, Edging);
        pen.Fill(Star(-2, -14, 12, 5.5f), White);
        Brim(pen, -48, 27, Sky, Cocoa);
    }

    static void Marshmallows(Pen pen)
    {
        pen.Tube("M10,-54L25,-78", Caramel, 5);
        // The cream hides the foot of the stick, and the marshmallows then sit in front of the
        // cream.
        Dollop(pen, -1, -52, 1.05f);
        pen.Flat(Rectangle(-22, -53, 11, 10, 3), Icing);
        pen.Flat(Rectangle(8, -50, 11, 10, 3), Icing);
    }

    static void TeaBowl(Pen pen)
    {
        pen.Shaded("M-28,-44C-33,-12 -24,9 0,9C24,9 33,-12 28,-44Z", Mint, 6, Edging,
            inside: () => pen.Stroke("M-32,-14q8,-9 16,0t16,0t16,0t16,0", Teal, 4));
        Brim(pen, -44, 28, Mint, Lawn);
        pen.Stroke(Arc(0, -43.5f, 15, 4.5f, 170, 110), Pulp, 2.4f);
    }

    static void LatteGlass(Pen pen)
    {
        pen.Tube("M22,-48C46,-50 42,-16 18,-16", Crystal, 4.5f, 2.4f);
        FilledGlass(pen, () =>
        {
            // Wider than the glass on purpose, because FilledGlass trims it to the walls.
            pen.Fill(Rectangle(-30, -74, 60, 90), Paint.Vertical((0.28f, Cream), (0.36f, Walnut), (0.7f, Crumb)));
            pen.Fill("M-30,-10Q0,2 30,-10V16H-30Z", Amber);
        });
    }

    static void HoneyedFoam(Pen pen)
    {
        pen.Shaded(Puff(0, -66, 22, 9, 9), White, 2.5f, 2.2f);
        pen.Stroke("M0,-67c6,2 9,-3 1,-4c-14,-1 -17,7 -4,9c9,1 18,-1 18,-5", Amber, 2.6f);
    }

    /// <summary>
    /// The contents are drawn in the glass's own coordinates, between an empty glass and its
    /// outline.
    /// </summary>
    static void FilledGlass(Pen pen, Action contents)
    {
        pen.Fill(TallGlass, Crystal);
        using (pen.Clip(TallGlass))
        {
            contents();
            pen.Fill("M14,-60H30V14H10Z", Shadow.Alpha(0.1f));
        }

        // Outline and rim wait until the clip has ended, since it would cut away the outer half of
        // the line.
        pen.Stroke(TallGlass, Sky.Outline, Edging);
        pen.Stroke(Arc(0, -64, 25, 8, 0, 180), Sky.Outline, 2);
        pen.Shine("M-18,-48L-15,-6", 3.2f);
    }

    static void Tumbler(Pen pen, Colour drink) => FilledGlass(pen, () =>
    {
        pen.Fill(Rectangle(-30, -50, 60, 56), drink);
        // The surface sits on the top edge of the liquid, and its half-width of 24 meets the
        // sloping walls at that height.
        pen.Fill(Ellipse(0, -50, 24, 6), drink.Light);
        pen.Fill(Rectangle(-6, -6, 13, 13, 3).Turned(15).Moved(-5, -34), White.Alpha(0.6f));
        pen.Fill(Rectangle(-6, -6, 13, 13, 3).Turned(-12).Moved(5, -17), White.Alpha(0.6f));
    });

    static void MochaTopping(Pen pen)
    {
        // The straw comes before the cream, which then hides its lower end.
        Straw(pen, "M8,-66L22,-96", Plum);
        Dollop(pen, 0, -61, 1.3f);
        pen.Stroke("M-14,-66L10,-73M-8,-77L7,-82M-6,-60L16,-66", Cocoa, 2.6f);
    }

    static void StrawAndLemon(Pen pen)
    {
        Straw(pen, "M4,-50L11,-79L26,-84", Tomato);
        Wheel(pen, -24, -63, 15, Citrus);
    }

    static void PaperCup(Pen pen)
    {
        pen.Shaded("M-26,-58L-19,3Q0,13 19,3L26,-58Z", Tomato, 6, Edging, inside: () =>
        {
            pen.Fill(Circle(-1, -20, 14), Cream);
            Ball(pen, -5, -17, 5.5f, Patty);
            Ball(pen, 4, -24, 4, Patty);
            Ball(pen, 5, -14, 2.6f, Patty);
        });
        Brim(pen, -58, 27, Tomato, Cocoa.Shade);
    }

    static void Lid(Pen pen)
    {
        // At 29 the lid is wider than the cup's brim of 27, so it hides the cola. The straw starts
        // on the smaller step above it.
        Drum(pen, 0, -61, 29, 11, 4, White, White);
        Drum(pen, 0, -65, 21, 7, 3, White, White);
        Straw(pen, "M0,-66L4,-88L19,-94", Sky);
    }

    static void Goblet(Pen pen)
    {
        // Declared as Shape so that the text is converted once; the fill, the clip and the outline
        // all use it.
        Shape bowl = "M-22,-68C-38,-36 -20,-18 0,-18C20,-18 38,-36 22,-68A22,7 0 0 0 -22,-68Z";
        // Foot and stem are joined into one shape to share a single outline, and the stem reaches
        // 2 units into the bowl.
        Glassware(pen, Ellipse(0, 2, 19, 7) + Rectangle(-4, -20, 8, 20));
        pen.Fill(bowl, Crystal);
        using (pen.Clip(bowl))
        {
            pen.Fill(Rectangle(-34, -56, 68, 40), Paint.Vertical(Rose, Plum));
            pen.Fill(Ellipse(0, -56, 27, 6), Icing);
            Sprinkle(pen, Spread(2, -36, 19, 12, 9), 0.1f, 3.6f, White.Alpha(0.7f));
        }

        pen.Stroke(bowl, Sky.Outline, Edging);
        pen.Stroke(Arc(0, -68, 22, 7, 0, 180), Sky.Outline, 2);
        pen.Shine("M-22,-48q-1,12 7,19", 3.2f);
    }

    static void Berries(Pen pen)
    {
        Straw(pen, "M4,-56L11,-83L26,-88", Teal);
        Arrange(pen, Strawberry, 1.1f, (-22, -68, -20));
        // Lies beside the glass at saucer height, unlike the strawberry on the rim.
        Ball(pen, 27, 6, 6.5f, Blueberry);
    }
}
