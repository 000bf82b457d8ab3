/*
 * Paints three soda machines on a common Stand, which supplies the tray, the cabinet and two taps.
 * Each machine calls Stand first and then sets its own head at HeadHeight, so that the head covers
 * the tops of the taps. The constants keep taps, tray and tanks in line with one another.
 */
using static Quorvane.Content.Art.Fittings;
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

/// <summary>Each has its left tap where the game puts the cup and the pour.</summary>
static class SodaMachines
{
    /// <summary>
    /// Places both taps and tanks, 0.23 to either side of the middle. On a face it is multiplied by
    /// 100, giving 23 units.
    /// </summary>
    const float CupRow = 0.23f;
    const float CupCol = -0.32f;
    const float TrayHeight = 0.14f;
    const float HeadHeight = 0.92f;

    public static void Dispenser(Viewpoint view)
    {
        Stand(view, White, Sky);
        view.Box(0, -0.02f, 0.86f, 0.8f, HeadHeight, 1.42f, Sky, 0.12f);
        view.OnFront(-0.42f, () =>
        {
            view.Pen.Flat(Rectangle(-32, -136, 64, 38, 9), White, 1.4f);
            view.Pen.BottleSign(-12, -116, 0.7f);
            view.Pen.BottleSign(13, -116, 0.7f);
        });
        view.Pen.OnShadedFace(0.43f, () => view.Pen.Suds(0, -117, 0.7f));
    }

    public static void TwinTank(Viewpoint view)
    {
        Stand(view, Steel, Lawn);
        view.Box(0, -0.02f, 0.88f, 0.8f, HeadHeight, 1.04f, Lawn, 0.12f);
        // The two places on the pen stay the same from either side, so the drinks swap when seen
        // from behind, to keep each above the tap of its colour.
        Tank(view.Pen, CupRow, view.FromBehind ? Rose : Ember);
        Tank(view.Pen, -CupRow, view.FromBehind ? Ember : Rose);
    }

    public static void Fountain(Viewpoint view)
    {
        var pen = view.Pen;
        Stand(view, Cream, Plum);
        view.Box(0, -0.02f, 0.88f, 0.8f, HeadHeight, 1.12f, Plum, 0.14f);
        view.OnFront(-0.42f, () => pen.Knobs(-102, 22, 3, Butter));
        pen.Lathe(0, 0, [(0.2f, 1.12f), (0.29f, 1.78f)], Teal);
        pen.Flat(Star(0, -128, 17, 8), Butter, 1.3f);
        pen.Cylinder(0, 0, 0.31f, 1.76f, 1.83f, White);
        using var lid = pen.Upright(0, 0, 1.83f);
        pen.Tube("M0,0L4,-28L22,-35", Butter, 6, 1.6f);
        pen.Suds(-26, -32, 0.5f);
    }

    static void Stand(Viewpoint view, Colour body, Colour trim)
    {
        var pen = view.Pen;
        pen.BoxShadow(0, 0, 0.82f, 0.86f, 0.08f);
        view.Box(0, -0.03f, 0.88f, 0.92f, 0, TrayHeight, trim, 0.1f);
        // This column goes to the pen and not to the view, so it is multiplied by view.Turn to put
        // the tray on the side where the taps are.
        using (pen.TopFace(0, CupCol * view.Turn, TrayHeight))
        {
            pen.Flat(Rectangle(-13, -38, 26, 76, 6), Iron, 1.4f);
            foreach (var y in Spaced(-31, 31, 9))
                pen.Stroke(Segment(-8, y, 8, y), Steel);
        }

        view.Box(0, 0.14f, 0.8f, 0.46f, TrayHeight, HeadHeight, body, 0.07f);
        // The back of the cabinet lies at 0.14 + 0.46 / 2 = 0.37, so this offset follows the box
        // above.
        view.OnRear(0.37f, () => pen.ServicePanel(-24, -80, 48, 54, body));
        view.OnFront(CupCol, () =>
        {
            Tap(pen, -CupRow * 100, Ember);
            Tap(pen, CupRow * 100, Rose);
        });
    }

    static void Tap(Pen pen, float x, Colour flavour)
    {
        pen.Flat(Rectangle(x - 4, -78, 8, 10, 2), Iron, 1.2f);
        // The top at -96 lies 4 units above HeadHeight, where the head drawn later covers it. The
        // bottom at -75 overlaps the nozzle, which starts at -78.
        pen.Shaded(Rectangle(x - 10, -96, 20, 21, 4), flavour, 3, 1.4f);
    }

    static void Tank(Pen pen, float row, Colour drink)
    {
        pen.Cylinder(row, 0, 0.21f, 1.04f, 1.62f, Glass);
        // The drink has a slightly smaller radius than the glass, 0.195 against 0.21, and stops at
        // 1.44, so glass shows around and above it.
        pen.Cylinder(row, 0, 0.195f, 1.06f, 1.44f, drink);
        using (pen.Upright(row, 0, 1.16f))
            pen.Suds(0, 0, 0.45f);
        pen.Lathe(row, 0, [(0.225f, 1.62f), (0.22f, 1.68f), (0.12f, 1.74f)], Lawn);
    }
}
