/*
 * Holds base tones as opaque colours: Colour.Hex splits 0xRRGGBB into bytes and divides each by
 * 255, leaving alpha at 1. Lit, shaded and outline tones are computed from these by Colour, so
 * changing a value here shifts them too.
 */
namespace Quorvane.Platform.Drawing;

/// <summary>The colours that every picture and widget is made of. There is no black.</summary>
public static class Palette
{
    public static readonly Colour Cream = Colour.Hex(0xFFF3DC);
    public static readonly Colour Plaster = Colour.Hex(0xFBE2B8);
    public static readonly Colour Stone = Colour.Hex(0xE6D5BA);
    public static readonly Colour Oak = Colour.Hex(0xE5B074);
    public static readonly Colour Walnut = Colour.Hex(0xA5643C);
    public static readonly Colour Clay = Colour.Hex(0xD9794C);
    public static readonly Colour Tomato = Colour.Hex(0xE8573F);
    public static readonly Colour Rose = Colour.Hex(0xF58FA0);
    /// <summary>
    /// Red is already 1, so Light gets a gain of 1 and only mixes in its cream.
    /// </summary>
    public static readonly Colour Butter = Colour.Hex(0xFFC444);
    public static readonly Colour Lawn = Colour.Hex(0x9AC765);
    public static readonly Colour Leaf = Colour.Hex(0x58AD4E);
    public static readonly Colour Mint = Colour.Hex(0xA8DCC6);
    public static readonly Colour Teal = Colour.Hex(0x35A79C);
    public static readonly Colour Sky = Colour.Hex(0x5FB4E8);
    public static readonly Colour Plum = Colour.Hex(0x9A62C0);
    public static readonly Colour Steel = Colour.Hex(0xBCC8D2);
    /// <summary>
    /// Red 0x56 just exceeds green 0x55, so Shade takes the warm branch despite the strong blue.
    /// </summary>
    public static readonly Colour Iron = Colour.Hex(0x565568);
    public static readonly Colour Ink = Colour.Hex(0x55302A);
    /// <summary>
    /// Slightly warm, so as a tint it alters a picture; Colour.Plain leaves it unchanged.
    /// </summary>
    public static readonly Colour White = Colour.Hex(0xFFFDF7);
    public static readonly Colour Shadow = Colour.Hex(0x4A2038);

    // The interface.
    public static readonly Colour Edge = Colour.Hex(0x7A4429);
    public static readonly Colour Action = Colour.Hex(0x62BC45);
    public static readonly Colour SoftInk = Colour.Hex(0x94684A);
    public static readonly Colour Page = Colour.Hex(0xF5DBAE);
    public static readonly Colour PageEdge = Colour.Hex(0xB88A5A);
    public static readonly Colour Dull = Colour.Hex(0xC4B8AC);
}
