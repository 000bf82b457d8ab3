/*
 * Draws the litter as a list of three pictures, each with its own method and an explicit name.
 * Each starts with what lies flat on the floor, such as a faint shadow, and then adds the object.
 */
namespace Quorvane.Content.Art;

public static partial class Effects
{
    public static readonly IReadOnlyList<Picture> Trash =
        [Effect(DrawBananaPeel, "BananaPeel"), Effect(DrawSpilledCup, "SpilledCup"), Effect(DrawCrumpledPaper, "CrumpledPaper")];

    static void DrawBananaPeel(Pen pen)
    {
        pen.Glow(2, 6, 52, 20, Shadow.Alpha(0.3f));
        pen.Tube("M1,-28l3,-9", Walnut, 4);
        pen.Shaded("M-6,-28Q-12,-2 -44,0Q-20,20 0,-6Q22,20 45,-3Q14,-2 7,-28Z", Butter, 3);
        pen.Shaded("M-7,-16Q-10,8 -20,20Q12,16 8,-16Q0,-22 -7,-16Z", Butter.Light, 3);
    }

    static void DrawSpilledCup(Pen pen)
    {
        // The spill and the shadow are drawn before the pen is turned, so they stay level.
        pen.Flat("M-46,8C-48,-6 -20,-8 -4,-2C20,6 4,16 -10,15C-18,26 -44,22 -46,8Z", Walnut.Light);
        pen.Glow(18, 4, 34, 13, Shadow.Alpha(0.3f));
        // The cup is described upright and then turned by -104 degrees, which points its mouth
        // left, towards the spill.
        using var tipped = pen.At(14, -10, 1, -104);
        pen.Shaded("M-15,-20H15L10,22H-10Z", White, 3, inside: () => pen.Fill(Rectangle(-15, -5, 30, 14), Tomato));
        pen.Fill(Ellipse(0, -20, 15, 6), Walnut, White.Outline);
    }

    static void DrawCrumpledPaper(Pen pen)
    {
        pen.Glow(2, 6, 48, 18, Shadow.Alpha(0.3f));
        pen.Shaded("M-32,-6l5,-16l12,-3l8,-7l13,8l7,13l-4,15l-17,7l-17,-4Z", White, 4);
        // Creases follow the ball's fill, which would otherwise cover them.
        pen.Stroke("M-27,-22l13,11l-9,12M-14,-11l14,-6l2,14l-11,6", White.Shade);
        pen.Shaded("M16,6l5,-12l12,-2l8,9l-4,12l-13,3Z", Mint, 3);
        pen.Stroke("M21,-6l7,9l9,2", Mint.Shade);
    }
}
