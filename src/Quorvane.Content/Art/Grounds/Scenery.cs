/*
 * Names the pictures that the grounds are put together from and binds each to its drawing method
 * with fixed colours, seeds and scale. Every field goes through Make, which prefixes the name with
 * "grounds." and wraps the drawing in a scaled placement. Wide and Turned are wrappers that take a
 * drawing and return another, so they sit inside Make's scale and around the drawing itself. The
 * drawing methods stay free of these concerns and work around the origin.
 */
namespace Quorvane.Content.Art;

/// <summary>The few pictures that all of the grounds are made of.</summary>
static class Scenery
{
    public static readonly Picture Street = Make("street", pen => Groundwork.Paving(pen, 4));
    /// <summary>
    /// Three slabs also mean a different random seed from Street, so the lane has its own pattern
    /// of tones as well as a smaller width.
    /// </summary>
    public static readonly Picture Lane = Make("lane", Turned(pen => Groundwork.Paving(pen, 3)));
    public static readonly Picture SteppingStone = Make("stepping-stone", Groundwork.SteppingStone);
    /// <summary>
    /// Reaches 250 units from its centre, far beyond one cell, hence the shifted pivot from Wide.
    /// </summary>
    public static readonly Picture MownPatch = Make("mown-patch", Wide(Groundwork.MownPatch));
    public static readonly Picture Pond = Make("pond", Wide(Groundwork.Pond));
    public static readonly Picture Grass = Make("grass", pen => Groundwork.Tufts(pen, null));
    public static readonly Picture Daisies = Make("daisies", pen => Groundwork.Tufts(pen, White));
    public static readonly Picture Buttercups = Make("buttercups", pen => Groundwork.Tufts(pen, Butter.Light));

    /// <summary>
    /// The last argument seeds the shapes of the leaves, so trees of the same build still differ;
    /// changing it reshapes the crown.
    /// </summary>
    public static readonly Picture OakTree = Make("oak", pen => Shrubbery.Tree(pen, Leaf, null, 1));
    public static readonly Picture LimeTree = Make("lime", pen => Shrubbery.Tree(pen, Colour.Hex(0x4DA36A), null, 14), 1.15f);
    public static readonly Picture CherryTree = Make("cherry", pen => Shrubbery.Tree(pen, Colour.Hex(0xF7B0B8), null, 5), 0.92f);
    public static readonly Picture AppleTree = Make("apple", pen => Shrubbery.Tree(pen, Colour.Hex(0x6DB64E), Tomato, 9));
    public static readonly Picture FirTree = Make("fir", pen => Shrubbery.Fir(pen, Colour.Hex(0x3F9868)));
    public static readonly Picture Bush = Make("bush", pen => Shrubbery.Bush(pen, Leaf, null, 3));
    public static readonly Picture RoseBush = Make("rose-bush", pen => Shrubbery.Bush(pen, Leaf, Rose, 7), 1.15f);
    public static readonly Picture WhiteBush = Make("white-bush", pen => Shrubbery.Bush(pen, Leaf, White, 8), 0.85f);

    public static readonly Picture Lamp = Make("lamp", GardenFurniture.Lamp);
    public static readonly Picture Bench = Make("bench", GardenFurniture.Bench);
    public static readonly Picture Fence = Make("fence", GardenFurniture.Fence);
    public static readonly Picture Carrots = Make("carrots", GardenFurniture.Carrots);
    public static readonly Picture Cabbages = Make("cabbages", GardenFurniture.Cabbages);
    public static readonly Picture Tulips = Make("tulips", GardenFurniture.Tulips);
    public static readonly Picture TulipsAcross = Make("tulips-across", Turned(GardenFurniture.Tulips));
    public static readonly Picture RedCottage = Make("red-cottage", pen => GardenFurniture.Cottage(pen, Clay, Teal));
    public static readonly Picture BlueCottage = Make("blue-cottage", pen => GardenFurniture.Cottage(pen, Sky.Mix(Iron, 0.3f), Tomato));

    /// <summary>
    /// The scale is applied about the origin, where the plants have their foot, so a LimeTree at
    /// 1.15 grows upwards and outwards without leaving its spot. The using block undoes the
    /// placement after the drawing, even if that throws.
    /// </summary>
    static Picture Make(string name, Action<Pen> draw, float scale = 1) => new($"grounds.{name}", pen =>
    {
        using (pen.At(0, 0, scale))
            draw(pen);
    });

    /// <summary>With the pivot a cell nearer the restaurant than the middle, so that it gives way before the floor reaches it.</summary>
    static Action<Pen> Wide(Action<Pen> draw) => pen =>
    {
        using (pen.Upright(-1, -1))
            draw(pen);
    };

    /// <summary>Along the rows instead of the columns.</summary>
    static Action<Pen> Turned(Action<Pen> draw) => pen =>
    {
        // Scaling x by -1 mirrors the drawing, so a point at (30, 10) lands at (-30, 10) and a
        // slanting ground axis slants the other way. Anything lopsided in the drawing, highlights
        // included, is mirrored too.
        using (pen.Stretch(-1, 1))
            draw(pen);
    };
}
