/*
 * Holds the palette that the food drawings share, next to colours such as Tomato or Leaf that they
 * take from elsewhere. Drawings derive outlines, shades and blends from these values, so one edit
 * reaches several pictures and their shadows.
 */
namespace Quorvane.Content.Art;

static class FoodColours
{
    public static readonly Colour Bun = Colour.Hex(0xEDA551);
    public static readonly Colour Crumb = Colour.Hex(0xFBDC9C);
    public static readonly Colour Roast = Colour.Hex(0xCE7436);
    /// <summary>
    /// Also used half transparent for the wafer grid and the pizza cuts, so it has to stay darker
    /// than Bun and the cheese tones.
    /// </summary>
    public static readonly Colour Caramel = Colour.Hex(0xBC6428);
    public static readonly Colour Patty = Colour.Hex(0x8A4A30);
    public static readonly Colour Cocoa = Colour.Hex(0x74432E);
    public static readonly Colour Noodle = Colour.Hex(0xFAD36C);
    public static readonly Colour Melt = Colour.Hex(0xFFE08A);
    public static readonly Colour Citrus = Colour.Hex(0xFFD84E);
    public static readonly Colour Amber = Colour.Hex(0xF59A31);
    public static readonly Colour Salad = Colour.Hex(0x7CC94B);
    public static readonly Colour Rind = Colour.Hex(0x3C8A48);
    public static readonly Colour Pulp = Colour.Hex(0xD5EBA0);
    public static readonly Colour Nori = Colour.Hex(0x34584C);
    public static readonly Colour Berry = Colour.Hex(0xEC3F48);
    public static readonly Colour Blueberry = Colour.Hex(0x6670CC);
    /// <summary>
    /// Serves as strawberry ice cream and as a layer of the club sandwich; a change shows in both.
    /// </summary>
    public static readonly Colour Icing = Colour.Hex(0xFAA9B6);
    public static readonly Colour Coral = Colour.Hex(0xFF9166);
    public static readonly Colour RawMeat = Colour.Hex(0xE8646A);
    public static readonly Colour Ruby = Colour.Hex(0xD6435A);
    public static readonly Colour Fat = Colour.Hex(0xFFDCCB);
    public static readonly Colour Bone = Colour.Hex(0xF3DFB8);
    public static readonly Colour Crystal = Colour.Hex(0xE4F5F6);
    public static readonly Colour Fungus = Colour.Hex(0xC99A72);
    public static readonly Colour RedOnion = Colour.Hex(0xB765A8);
}
