namespace Quorvane.Content.Art;

enum Hairstyle { Short, Crop, Quiff, Curls, Afro, Bob, Bun, Ponytail, Pigtails, Long, Balding }

enum Hat { None, Toque, Frill, Beanie, Cap, FlatCap, SunHat, Boater, Beret, Helmet, Flower }

enum Whiskers { None, Moustache, Beard }

enum Garment { Plain, Stripes, Dots, Flowers, Sequins, Jacket, Waistcoat, Cardigan, Hoodie, Dungarees, ChefCoat }

enum Neckwear { None, Collar, Scarf, BowTie, Tie, Beads }

/// <summary>What a member of staff does while standing about.</summary>
enum Habit { None, Waving, Cooking, Singing }

/// <summary>One person's appearance. <see cref="Cast"/> holds them all.</summary>
public sealed class Look
{
    readonly Lazy<Doll> doll;

    internal Look(string name, Colour skin, Colour hair, Hairstyle hairstyle)
    {
        (Name, Skin, Hair, Hairstyle) = (name, skin, hair, hairstyle);
        doll = new Lazy<Doll>(() => new Doll(this));
    }

    public string Name { get; }

    internal Doll Doll => doll.Value;
    internal Habit Habit { get; init; }

    internal Colour Skin { get; }
    internal Colour Hair { get; }
    internal Hairstyle Hairstyle { get; }
    internal Hat Hat { get; init; }

    /// <summary>The colour of the hat, or of what ties the hair.</summary>
    internal Colour Accent { get; init; } = Butter;
    internal Whiskers Whiskers { get; init; }
    internal Colour? Glasses { get; init; }
    internal bool HasLashes { get; init; }
    internal bool HasFreckles { get; init; }
    internal bool HasWrinkles { get; init; }
    internal bool HasEarrings { get; init; }

    internal Garment Garment { get; init; }
    internal Colour Top { get; init; }

    /// <summary>The garment's second colour: its pattern, or the shirt under it.</summary>
    internal Colour Trim { get; init; } = White;
    internal bool HasShortSleeves { get; init; }
    internal Neckwear Neckwear { get; init; }
    internal Colour NeckwearColour { get; init; } = White;
    internal Colour? Apron { get; init; }
    internal Colour? Bag { get; init; }

    /// <summary>The colour of the trousers, shorts or skirt.</summary>
    internal Colour Bottom { get; init; } = Iron;
    internal bool HasSkirt { get; init; }
    internal bool HasShorts { get; init; }
    internal Colour Shoes { get; init; } = Walnut;

    internal Colour Sleeves => Garment is Garment.Waistcoat or Garment.Dungarees ? Trim : Top;
    internal bool HasBareLegs => HasSkirt || HasShorts;
}
