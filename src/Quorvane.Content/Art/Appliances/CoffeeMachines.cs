/*
 * Draws three coffee machines from shared parts. Later shapes cover earlier ones, so a machine
 * starts with Base, which lays the shadow, plinth and cup tray, and works upwards from there.
 * Parts that overlap in depth are handed to RearToFront in that order, and a new one has to be
 * listed by its depth. Negative depths lie towards the front, where the tray and the spout share
 * CupCol.
 */
using static Quorvane.Content.Art.Fittings;

namespace Quorvane.Content.Art;

/// <summary>Each has its drip tray and spout where the game puts the cup and the pour.</summary>
static class CoffeeMachines
{
    const float CupCol = -0.28f;
    /// <summary>
    /// The top of the base, and the bottom of the tower or boiler standing on it.
    /// </summary>
    const float TrayHeight = 0.2f;
    const float SpoutHeight = 0.8f;

    public static void Maker(Viewpoint view)
    {
        var pen = view.Pen;
        Base(view, 0.62f, Tomato);
        view.RearToFront(() => Tower(view, 0.56f, Cream), () => Spout(view, Iron));
        view.Box(0, -0.02f, 0.6f, 0.76f, 0.92f, 1.24f, Tomato, 0.16f);
        // The head's front face is at -0.02 - 0.76 / 2 = -0.4, so this plane must move with that
        // box.
        view.OnFront(-0.4f, () => CupBadge(pen, -107, White));
        view.Lathe(0, 0.08f, [(0.1f, 1.24f), (0.2f, 1.52f)], Roast.Light);
        view.Cylinder(0, 0.08f, 0.21f, 1.52f, 1.57f, Iron);
        using (view.Upright(0, 0.08f, 1.6f))
            pen.Ball(0, 0, 5, Cream);
    }

    public static void Espresso(Viewpoint view)
    {
        var pen = view.Pen;
        Base(view, 0.88f, Steel);
        view.RearToFront(() => Tower(view, 0.82f, Steel), () => SteamWand(view), () => Spout(view, Steel));
        view.Box(0, 0, 0.88f, 0.78f, 0.92f, 1.3f, Butter, 0.1f);
        view.OnFront(-0.39f, () =>
        {
            pen.Gauge(0, -111, 13, Iron);
            pen.Ball(-25, -111, 5, Tomato);
            pen.Ball(25, -111, 5, Teal);
        });
        // Half the head's width: 0.88 / 2.
        pen.OnShadedFace(0.44f, () => CupBadge(pen, -110, Roast));
        view.RearToFront(() => BeanHopper(view), () => WarmingCup(view));
    }

    public static void Copper(Viewpoint view)
    {
        Base(view, 0.8f, Walnut);
        view.RearToFront(() => Boiler(view), () =>
        {
            Spout(view, Butter);
            view.Box(0, -0.26f, 0.2f, 0.24f, 0.94f, 1.04f, Butter, 0.08f);
            view.OnFront(-0.2f, () => view.Pen.Gauge(0, -124, 12, Butter));
        });
    }

    static void BeanHopper(Viewpoint view)
    {
        view.Lathe(0.18f, 0.12f, [(0.07f, 1.3f), (0.16f, 1.6f)], Roast.Light);
        view.Cylinder(0.18f, 0.12f, 0.17f, 1.6f, 1.65f, Iron);
    }

    static void WarmingCup(Viewpoint view)
    {
        using (view.Upright(-0.22f, -0.08f, 1.3f))
            view.Pen.Tube(Circle(13, -8, 4), White, 2.2f, 1.1f);
        view.Lathe(-0.22f, -0.08f, [(0.055f, 1.3f), (0.09f, 1.38f), (0.095f, 1.46f)], White, White.Shade);
    }

    static void Boiler(Viewpoint view)
    {
        // Qualified because the method Copper of this class hides the imported colour.
        var (pen, copper) = (view.Pen, Fittings.Copper);
        // Both side pipes come first, so that the body covers their inner ends.
        using (view.Upright(0, 0.13f, 0))
            pen.Pipe("M-38,-104C-60,-104 -60,-56 -38,-56M38,-104C60,-104 60,-56 38,-56", Butter, 4);
        view.Cylinder(0, 0.13f, 0.31f, TrayHeight, 0.3f, Butter);
        view.Cylinder(0, 0.13f, 0.29f, 0.3f, 1.26f, copper);
        view.Cylinder(0, 0.13f, 0.31f, 1.24f, 1.31f, Butter);
        view.Lathe(0, 0.13f, [(0.28f, 1.31f), (0.25f, 1.45f), (0.17f, 1.57f), (0.05f, 1.66f)], copper, Colour.Clear);
        using var finial = view.Upright(0, 0.13f, 1.72f);
        pen.Ball(0, 0, 8, Butter);
    }

    static void Base(Viewpoint view, float width, Colour colour)
    {
        view.Pen.BoxShadow(0, 0, width - 0.06f, 0.84f, 0.08f);
        view.Box(0, -0.02f, width, 0.92f, 0, TrayHeight, colour, 0.12f);
        // The pen's planes do not follow the viewpoint, so the depth is multiplied by Turn to keep
        // the tray on the machine's front half.
        using var plane = view.Pen.TopFace(0, CupCol * view.Turn, TrayHeight);
        view.Pen.Flat(Rectangle(-15, -22, 30, 44, 7), Iron, 1.4f);
        view.Pen.Stroke("M-10,-14h20M-10,-7h20M-10,0h20M-10,7h20M-10,14h20", Steel);
    }

    static void Tower(Viewpoint view, float width, Colour colour)
    {
        // Reaches from depth -0.05 to 0.37: the front stays clear of the cup at -0.28, and the
        // rear is the plane of the service panel below.
        view.Box(0, 0.16f, width, 0.42f, TrayHeight, 0.95f, colour, 0.07f);
        view.OnRear(0.37f, () => view.Pen.ServicePanel(-20, -82, 40, 52, colour));
    }

    static void Spout(Viewpoint view, Colour colour)
    {
        // From behind, the tower stands in front of the spout.
        if (view.FromBehind)
            return;

        // The nozzle, 0.74 to 0.86, runs up into the collar, which starts at 0.83 and is drawn
        // after it to hide the joint.
        view.Cylinder(0, CupCol, 0.035f, SpoutHeight - 0.06f, 0.86f, Iron);
        view.Cylinder(0, CupCol, 0.1f, SpoutHeight + 0.03f, 0.96f, colour);
        view.Pen.Rod(new(0.08f, CupCol - 0.04f, 0.86f), new(0.24f, CupCol - 0.14f, 0.82f), Roast, 6);
    }

    static void SteamWand(Viewpoint view) => view.OnFront(-0.3f, () => view.Pen.Pipe("M32,-94V-70L39,-48", Steel, 3));

    /// <summary>
    /// On a face, y is in hundredths of a unit and negative upwards: -107 is a height of 1.07, near
    /// the middle of the Maker's head.
    /// </summary>
    static void CupBadge(Pen pen, float y, Colour colour)
    {
        using var place = pen.At(0, y);
        pen.Fill("M-9,-3H7C7,11 -9,11 -9,-3Z", colour);
        pen.Stroke("M7,-1c7,-1 5,7 -2,5M-9,9H8M-4,-6q-2,-2 0,-5M2,-6q-2,-2 0,-5", colour, 1.7f);
    }
}
