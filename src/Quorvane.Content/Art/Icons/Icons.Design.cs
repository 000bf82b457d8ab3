/*
 * Draws the icons for the design tools and for the kinds of item that can be placed. Categories
 * gathers eleven of them in tab order, some from other parts of the class. It builds its list on
 * first access and then keeps it, because static initialisers across the parts of a partial class
 * run in no fixed order and a list filled too early could hold nulls. The position in that list is
 * what ties a picture to its tab, so the order must stay in step with the tabs.
 */
namespace Quorvane.Content.Art;

public static partial class Icons
{
    public static readonly Picture Rotate = Icon(pen =>
    {
        pen.Tube(Arc(-2, 2, 21, 21, 40, 275), Sky, 9, Bold);
        pen.Flat("M27,-26L28,0L2,-3Z", Sky, Bold);
        // The short arc repeats the end of the ring without an outline, covering the arrowhead's
        // edge where the two meet.
        pen.Stroke(Arc(-2, 2, 21, 21, 290, 30), Sky, 9);
    });

    public static readonly Picture Sell = Icon(DrawPriceTag);

    public static readonly Picture Store = Icon(pen =>
    {
        pen.Flat("M-26,-15L-18,-26H18L26,-15Z", Oak.Light, Bold);
        pen.Shaded(Rectangle(-26, -15, 52, 42, 2), Oak, 2, Bold);
        pen.Flat(Rectangle(-18, -7, 36, 26), Oak.Shade, 1.6f);
        pen.Stroke("M-18,2h36M-18,10h36", Oak.Outline, 1.2f);
        // The brace comes last so that it crosses over the slats.
        pen.Flat("M-18,19v-6L10,-7h8v6L-10,19Z", Oak, 1.6f);
    });

    public static readonly Picture Wrench = Icon(pen =>
    {
        // A using declaration holds the tilt until the lambda ends, so both head and handle lean
        // by 45 degrees.
        using var tilt = pen.At(0, 0, 1, 45);
        // Operators apply from left to right: the slot is cut from the joined head and shaft. It
        // ends at -18, above the shaft's start at -10, and so opens only the jaw.
        pen.Shaded(Circle(0, -19, 16) + Rectangle(-6, -10, 12, 30) - Rectangle(-6, -40, 12, 22, 3), Steel, 3, Bold, 2);
        pen.Shaded(Rectangle(-8, 4, 16, 31, 7), Tomato, 3, Bold);
    });

    public static readonly Picture Bin = Icon(pen =>
    {
        pen.Tube("M-8,-20v-7h16v7", Steel, 3);
        pen.Shaded("M-21,-12H21L17,29H-17Z", Teal, 4, Bold);
        pen.Stroke("M-10,-3l1,24M0,-3v24M10,-3l-1,24", Teal.Outline, 3);
        pen.Shaded(Rectangle(-26, -21, 52, 10, 4), Teal.Light, 2, Bold);
    });

    /// <summary>The design editor's tabs, in their order: the ten item families, then storage.</summary>
    public static IReadOnlyList<Picture> Categories =>
        field ??= [Tiles, Design, Table, Chair, Counter, Door, Window, Stove, Plant, Painting, Store];

    static readonly Picture Tiles = Icon(pen =>
    {
        pen.Flat("M-31,-3v7L0,25L31,4V-3Z", Clay);
        // The teal path crosses itself at the centre (0, -3) and fills the left and right quarters
        // of the diamond, leaving the upper and lower ones cream.
        pen.Shaded("M-31,-3L0,-24L31,-3L0,18Z", Cream, 0, Bold, inside: () =>
            pen.Fill("M-31,-3l15.5,-10.5l31,21L31,-3l-15.5,-10.5l-31,21Z", Teal));
    });

    static readonly Picture Table = Icon(pen =>
    {
        pen.Tube("M0,0V20M-14,26Q0,14 14,26", Walnut, 5);
        pen.Shaded("M-28,-13L-30,2q7,9 15,3q7,8 15,2q8,6 15,-2q8,6 15,-3L28,-13Z", Tomato, 3);
        pen.Flat(Ellipse(0, -13, 28, 11), White);
    });

    static readonly Picture Counter = Icon(pen =>
    {
        pen.Shaded(Rectangle(-26, -12, 52, 36, 3), Teal, 3, Bold);
        pen.Flat(Rectangle(-20, -3, 18, 21, 2) + Rectangle(2, -3, 18, 21, 2), Teal.Light, 1.6f);
        pen.Flat(Circle(-6, 6, 2) + Circle(6, 6, 2), Butter, 1);
        pen.Shaded(Rectangle(-30, -21, 60, 11, 4), Cream, 2, Bold);
    });

    static readonly Picture Door = Icon(pen =>
    {
        pen.Flat(Arch(-22, -30, 44, 59), Oak, Bold);
        // Inset by 6 at the sides and top, but 53 tall from -24, so it ends at 29 like the frame
        // and both stand on one floor line.
        pen.Shaded(Arch(-16, -24, 32, 53), Tomato, 3);
        pen.Flat(Arch(-9, -17, 18, 17), Sky.Light, 1.6f);
        pen.Flat(Circle(8, 9, 3), Butter, 1.4f);
    });

    static readonly Picture Window = Icon(pen =>
    {
        pen.Flat(Rectangle(-22, -25, 44, 47), Sky.Light, Bold);
        pen.Tube("M0,-23V20M-20,-2H20", White, 3, 1);
        pen.Flat("M-27,-26H-7Q-9,-6 -20,3L-17,19H-27ZM27,-26H7Q9,-6 20,3L17,19H27Z", Tomato);
        // The rail and sill are drawn last; the rail hides the straight upper edges of the
        // curtains.
        pen.Tube("M-28,-26H28M-26,24H26", Oak, 4);
    });

    static readonly Picture Stove = Icon(pen =>
    {
        pen.Tube("M-17,-24H17M0,-27v-2", Steel, 3);
        pen.Shaded(Rectangle(-13, -23, 26, 14, 3), Steel, 3);
        pen.Shaded(Rectangle(-24, -9, 48, 38, 5), Tomato, 3, Bold);
        pen.Flat(Circle(-13, -1, 3) + Circle(0, -1, 3) + Circle(13, -1, 3), Cream, 1.4f);
        // Running from Iron down to Butter makes the oven window glow from below.
        pen.Fill(Rectangle(-16, 7, 32, 16, 4), Paint.Vertical(Iron, Butter), Tomato.Outline);
    });

    static readonly Picture Plant = Icon(pen =>
    {
        Shape leaf = "M0,0Q-17,-22 0,-39Q17,-22 0,0Z";
        // Each leaf is turned about its base at the origin and only then moved, so all three
        // spring from (0, 8), which the rim of the pot covers. The upright leaf comes last, in
        // front.
        foreach (var degrees in (int[])[-42, 42, 0])
            pen.Shaded(leaf.Turned(degrees).Moved(0, 8), Leaf, 3);
        pen.Shaded("M-14,10H14L10,30H-10Z", Clay, 3);
        pen.Flat(Rectangle(-17, 4, 34, 8, 3), Clay.Light);
    });

    static readonly Picture Painting = Icon(pen =>
    {
        pen.Stroke("M-14,-17L0,-28L14,-17", Walnut, 2.4f);
        pen.Shaded(Rectangle(-28, -18, 56, 45, 3), Butter, 2, Bold);
        pen.Shaded(Rectangle(-21, -11, 42, 31), Sky.Light, 0, inside: () => pen.Flat("M-24,18L-8,-1L3,11L11,5L24,18v6h-48Z", Leaf, 1.4f));
        pen.Fill(Circle(12, -4, 4), White);
    });

    static void DrawPriceTag(Pen pen)
    {
        using var tilt = pen.At(0, 0, 1, 40);
        pen.Shaded((Shape)"M-18,-16L0,-33L18,-16V28H-18Z" - Circle(0, -19, 4), Palette.Action, 3, Bold, 2);
        // The coin is turned by -40 to cancel the tag's tilt of 40 and stays upright. Coin is read
        // when this method runs, and must be set by then.
        pen.Draw(Coin, 0, 7, 0.52f, -40);
    }
}
