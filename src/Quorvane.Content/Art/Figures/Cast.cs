/*
 * Holds the fixed looks of the people in the game: lists of customers and waitresses, and single
 * looks for those with a role of their own. A look is built from a name, skin, hair colour and
 * hairstyle, and an initialiser adds clothes, hat and habit. A Figure takes one look, from which
 * Doll names and draws its pictures, while HairArt and HatArt read the hair, hat and accent. The
 * colour fields must stay above the properties, because static initialisers run from top to bottom
 * and a property placed higher would read colours that are not set yet.
 */
namespace Quorvane.Content.Art;

/// <summary>Everybody who is seen in the game.</summary>
public static class Cast
{
    /// <summary>
    /// Skin tones, given as the second argument of a look. People share them, so changing one
    /// recolours several: Peach reaches the painter, the farmer, the tourist, the first waitress
    /// and the delivery rider.
    /// </summary>
    static readonly Colour Fair = Colour.Hex(0xFFDDBF);
    static readonly Colour Peach = Colour.Hex(0xF5C296);
    static readonly Colour Tan = Colour.Hex(0xDB9F6C);
    static readonly Colour Bronze = Colour.Hex(0xB37548);
    static readonly Colour Umber = Colour.Hex(0x8F5A39);

    /// <summary>
    /// Hair colours, given as the third argument. One base tone is enough for each, because HairArt
    /// takes the gloss from its Light and the strands from its Shade.
    /// </summary>
    static readonly Colour Raven = Colour.Hex(0x43323F);
    static readonly Colour Espresso = Colour.Hex(0x54362E);
    static readonly Colour Chestnut = Colour.Hex(0x7C482C);
    static readonly Colour Ginger = Colour.Hex(0xD2622E);
    static readonly Colour Blond = Colour.Hex(0xF2C35C);
    static readonly Colour Silver = Colour.Hex(0xDDD9E2);

    /// <summary>
    /// Cloth colours that looks here share. Some serve several purposes: Berry is the painter's
    /// beret and shoes as well as the singer's dress.
    /// </summary>
    static readonly Colour Denim = Colour.Hex(0x4F7DBA);
    static readonly Colour Navy = Colour.Hex(0x45558C);
    static readonly Colour Tweed = Colour.Hex(0x8A6248);
    static readonly Colour Berry = Colour.Hex(0xC8407A);
    static readonly Colour Tangerine = Colour.Hex(0xF7923A);

    /// <summary>
    /// Names must differ from one look to the next, here and below: Doll builds picture names from
    /// them, such as "figure.student.head", and Figure starts its clock from the sum of the
    /// letters.
    /// </summary>
    public static IReadOnlyList<Look> Customers { get; } =
    [
        new("student", Fair, Ginger, Hairstyle.Short)
        {
            // The accent colours the beanie here. On a head with a ponytail, pigtails or a bun it
            // colours the hair ties instead, so what it paints depends on both hat and hairstyle.
            Hat = Hat.Beanie, Accent = Teal, HasFreckles = true,
            Garment = Garment.Jacket, Top = Colour.Hex(0x4F8FD6), Trim = Cream, Bottom = Tweed, Shoes = Iron,
        },
        new("designer", Bronze, Espresso, Hairstyle.Afro)
        {
            HasLashes = true, HasEarrings = true, Garment = Garment.Jacket, Top = Butter, Bottom = Denim, Shoes = Tomato,
        },
        new("grandmother", Fair, Silver, Hairstyle.Bun)
        {
            Glasses = Colour.Hex(0xB8483C), HasWrinkles = true, Accent = Plum, Neckwear = Neckwear.Beads,
            Garment = Garment.Cardigan, Top = Plum, Trim = Cream, HasSkirt = true, Bottom = Colour.Hex(0x6F6A96),
        },
        new("sailor", Tan, Espresso, Hairstyle.Curls)
        {
            Garment = Garment.Stripes, Top = White, Trim = Denim, Neckwear = Neckwear.Scarf, NeckwearColour = Butter, Bottom = Navy,
        },
        new("runner", Fair, Blond, Hairstyle.Ponytail)
        {
            Accent = Teal, HasLashes = true, Garment = Garment.Hoodie, Top = Rose, Bottom = Denim, Shoes = White,
        },
        new("grandfather", Umber, Silver, Hairstyle.Balding)
        {
            Whiskers = Whiskers.Moustache, Glasses = Butter, HasWrinkles = true, Neckwear = Neckwear.Tie, NeckwearColour = Clay,
            Garment = Garment.Waistcoat, Top = Leaf, Trim = Cream, Bottom = Tweed, Shoes = Ink,
        },
        new("painter", Peach, Raven, Hairstyle.Bob)
        {
            Hat = Hat.Beret, Accent = Berry, HasLashes = true, Neckwear = Neckwear.Collar, Bag = Butter,
            Garment = Garment.Dots, Top = Teal, HasShortSleeves = true, HasSkirt = true, Bottom = Teal, Shoes = Berry,
        },
        new("farmer", Peach, Chestnut, Hairstyle.Short)
        {
            Hat = Hat.FlatCap, Accent = Colour.Hex(0x7F9A5A), Whiskers = Whiskers.Beard,
            Garment = Garment.Dungarees, Top = Denim, Trim = Clay, Bottom = Denim,
        },
        new("schoolgirl", Umber, Raven, Hairstyle.Pigtails)
        {
            Accent = Rose, HasLashes = true, Garment = Garment.Dungarees, Top = Rose, HasShortSleeves = true,
            HasSkirt = true, Bottom = Rose, Shoes = Butter,
        },
        new("skater", Tan, Raven, Hairstyle.Short)
        {
            Hat = Hat.Cap, Accent = Tangerine,
            Garment = Garment.Hoodie, Top = Palette.Action, HasShorts = true, Bottom = Iron, Shoes = Tangerine,
        },
        new("tourist", Peach, Ginger, Hairstyle.Long)
        {
            Hat = Hat.SunHat, Accent = Sky, HasLashes = true, HasFreckles = true,
            Garment = Garment.Flowers, Top = Sky, HasShortSleeves = true, HasSkirt = true, Bottom = Sky, Shoes = Cream,
        },
        new("banker", Fair, Blond, Hairstyle.Quiff)
        {
            Glasses = Iron, Garment = Garment.Jacket, Top = Navy, Neckwear = Neckwear.Tie, NeckwearColour = Rose, Bottom = Navy,
        },
    ];

    /// <summary>
    /// The names differ by one in the last digit, which moves the clock that Figure derives from
    /// them by 0.37 seconds: waitress1 starts at 4.47 and waitress2 at 4.84, so they do not blink
    /// together.
    /// </summary>
    public static IReadOnlyList<Look> Waitresses { get; } =
    [
        Waitress("waitress1", Peach, Chestnut, Hairstyle.Ponytail, Butter),
        Waitress("waitress2", Umber, Raven, Hairstyle.Bun, Teal),
        Waitress("waitress3", Fair, Blond, Hairstyle.Pigtails, Sky),
        Waitress("waitress4", Tan, Raven, Hairstyle.Bob, Rose),
    ];

    /// <summary>
    /// The waving habit shows while the figure stands. Carrying, sitting and eating come first in
    /// Gesture.Of and hide it.
    /// </summary>
    public static Look Greeter { get; } = new("greeter", Umber, Raven, Hairstyle.Crop)
    {
        Habit = Habit.Waving,
        Garment = Garment.Waistcoat,
        Top = Tomato,
        Neckwear = Neckwear.BowTie,
        NeckwearColour = Butter,
        Shoes = Ink,
    };

    /// <summary>
    /// The cooking habit supplies the pan and the pancake. No accent is set, since HatArt paints
    /// the toque in white whatever the accent is.
    /// </summary>
    public static Look Chef { get; } = new("chef", Tan, Raven, Hairstyle.Crop)
    {
        Habit = Habit.Cooking,
        Hat = Hat.Toque,
        Whiskers = Whiskers.Moustache,
        Garment = Garment.ChefCoat,
        Top = White,
        Neckwear = Neckwear.Scarf,
        NeckwearColour = Tomato,
        Apron = Tomato,
        Shoes = Ink,
    };

    /// <summary>
    /// The accent is the colour of the blossom. HatArt.HairRoom leaves the whole head free for a
    /// flower, so the long hair is not cut off at a hat line.
    /// </summary>
    public static Look Singer { get; } = new("singer", Bronze, Colour.Hex(0x5C3060), Hairstyle.Long)
    {
        Habit = Habit.Singing,
        Hat = Hat.Flower,
        Accent = White,
        HasLashes = true,
        HasEarrings = true,
        Garment = Garment.Sequins,
        Top = Berry,
        Trim = Butter,
        HasShortSleeves = true,
        Neckwear = Neckwear.Beads,
        HasSkirt = true,
        Bottom = Berry,
        Shoes = Butter,
    };

    /// <summary>
    /// Sets no trousers or shoes, so those keep the values that Look itself gives them. The same
    /// holds for the vendor and the manager.
    /// </summary>
    internal static Look DeliveryRider { get; } = new("rider", Peach, Chestnut, Hairstyle.Short)
    {
        Hat = Hat.Helmet,
        Accent = Tomato,
        Garment = Garment.Jacket,
        Top = Teal,
        Neckwear = Neckwear.Scarf,
        NeckwearColour = Butter,
    };

    /// <summary>
    /// The accent becomes the ribbon round the boater, matching the trim of the striped top.
    /// </summary>
    internal static Look StreetVendor { get; } = new("vendor", Fair, Ginger, Hairstyle.Curls)
    {
        Hat = Hat.Boater,
        Accent = Tomato,
        HasFreckles = true,
        Garment = Garment.Stripes,
        Top = White,
        Trim = Tomato,
        Neckwear = Neckwear.BowTie,
        NeckwearColour = Teal,
    };

    /// <summary>
    /// A bob is not among the styles with tresses, so Doll makes no separate swinging hair for this
    /// look.
    /// </summary>
    internal static Look NightManager { get; } = new("manager", Tan, Silver, Hairstyle.Bob)
    {
        Glasses = Plum,
        HasLashes = true,
        Garment = Garment.Jacket,
        Top = Plum,
        Neckwear = Neckwear.Tie,
        NeckwearColour = Butter,
    };

    /// <summary>
    /// Gives the waitresses one uniform, so that a change here reaches them all. The ribbon goes
    /// into the accent, which the frill ignores because it has fixed colours; it shows on the hair
    /// ties of the ponytail, bun and pigtails.
    /// </summary>
    static Look Waitress(string name, Colour skin, Colour hair, Hairstyle hairstyle, Colour ribbon) => new(name, skin, hair, hairstyle)
    {
        Hat = Hat.Frill,
        Accent = ribbon,
        HasLashes = true,
        Top = Tomato,
        HasShortSleeves = true,
        Neckwear = Neckwear.Collar,
        Apron = White,
        HasSkirt = true,
        Bottom = Tomato,
        Shoes = Iron,
    };
}
