/*
 * Draws arms, legs, hips and laps for standing and seated figures, choosing bare skin, sleeves,
 * trousers or skirt from the Look. Each limb is a separate picture-sized drawing that Pose places
 * and turns at its joint, so neighbouring parts must overlap without a visible seam. Standing legs
 * and seated shins share DrawLowerLeg, and skirts of every outline share DrawSkirt. Front views
 * point to the left and back views to the right.
 */
namespace Quorvane.Content.Art;

/// <summary>Limbs hang straight down from their joint at the origin. Hips and laps are drawn where they are on the figure.</summary>
static class LimbArt
{
    /// <summary>
    /// Pose turns vectors of these two lengths to find the elbow and the hand, so the drawn arm and
    /// the layout stay joined when they change.
    /// </summary>
    public const float UpperArmLength = 24;
    public const float ForearmLength = 25;

    const float LegLength = 52;
    const float ShinLength = 30;
    const float SleeveWidth = 16;
    const float BareWidth = 13;
    const float TrouserWidth = 20;

    public static void DrawUpperArm(Pen pen, Look look)
    {
        var arm = Segment(0, 0, 0, UpperArmLength);
        if (look.HasShortSleeves)
        {
            // The bare arm goes first and the sleeve over it. The sleeve ends near y = 16 of 24,
            // which leaves the lower third as skin.
            pen.Tube(arm, look.Skin, BareWidth);
            pen.Shaded("M-10,14C-13,-14 13,-14 10,14Q0,18 -10,14Z", look.Sleeves, 3, 2);
            return;
        }

        pen.Tube(arm, look.Sleeves, SleeveWidth);
        if (look.Garment == Garment.Stripes)
            pen.Stroke("M-5.5,2h11M-5.5,14h11", look.Trim, 5);
    }

    public static void DrawForearm(Pen pen, Look look)
    {
        var (colour, width) = look.HasShortSleeves ? (look.Skin, BareWidth) : (look.Sleeves, SleeveWidth);
        // The segment stops at 15, about where the hand begins: its centre is at 25 and it reaches
        // up 9.4, to 15.6.
        var arm = Segment(0, 0, 0, ForearmLength - 10);

        // With no outline around the elbow, the two halves read as one arm at any bend.
        using (pen.Clip(Rectangle(-20, 1, 40, 40)))
            pen.Tube(arm, colour, width);
        // Fills in the elbow above y = 1, which the clip cut away together with its outline.
        pen.Stroke(arm, colour, width);
        if (look.Garment == Garment.Stripes)
            pen.Stroke("M-5.5,6h11", look.Trim, 5);

        // The small ellipse is the thumb, on the left. Pose mirrors the forearm in back views,
        // which brings the thumb to the other side.
        var hand = Ellipse(0, ForearmLength, 8.8f, 9.4f) + Ellipse(-7.5f, ForearmLength - 3, 4.2f, 4.6f);
        pen.Shaded(hand, look.Skin, 2, 2);
        // A bare arm is painted again over the hand's outline, so that skin runs on through the
        // wrist. At 12 instead of 13 wide, it spares the outline along the arm's sides.
        if (look.HasShortSleeves)
            pen.Stroke(arm, colour, width - 1);
    }

    public static void DrawLeg(Pen pen, Look look, bool fromBehind)
    {
        DrawLowerLeg(pen, look, LegLength, fromBehind);
        if (look.HasShorts)
            pen.Shaded("M-11,-6H11L12,24Q0,29 -12,24Z", look.Bottom, 4, 2);
    }

    /// <summary>
    /// A seated figure's thighs belong to the lap, so the shin is shorter than a leg and has no
    /// shorts over it.
    /// </summary>
    public static void DrawShin(Pen pen, Look look, bool fromBehind) => DrawLowerLeg(pen, look, ShinLength, fromBehind);

    /// <summary>The skirt or apron of a standing figure.</summary>
    public static void DrawHips(Pen pen, Look look, bool fromBehind)
    {
        if (look.HasSkirt)
            DrawSkirt(pen, look, "M-27,-78H27Q38,-58 41,-40Q0,-22 -41,-42Q-38,-58 -27,-78Z", "M-20,-56l-4,20M2,-54v22M22,-56l4,19");
        else
            pen.Shaded("M-27,-78H27L25,-52Q0,-42 -25,-54Z", look.Bottom, 5);
        // The apron hangs in front, so a back view leaves it out, as does a look whose Apron is
        // null.
        if (look.Apron is not { } apron || fromBehind)
            return;

        pen.Shaded("M-26,-76H18L22,-50Q19,-36 -6,-37Q-30,-38 -31,-52Z", apron, 3, 1.8f);
        pen.Stroke("M-14,-59h18v6q-9,10 -18,0Z", apron.Shade, 1.8f);
    }

    /// <summary>The thighs of a seated figure that faces the lower left.</summary>
    public static void DrawLap(Pen pen, Look look)
    {
        if (look.HasSkirt)
        {
            Shape skirt = "M-26,-80L-52,-64Q-58,-52 -50,-46L-20,-33Q-8,-30 4,-37L28,-50Q34,-60 27,-78Z";
            DrawSkirt(pen, look, skirt, "M-22,-64l-20,14M-2,-58l-16,18");
            return;
        }

        // The farther thigh goes first, halfway to the shade colour and one unit thinner, so the
        // nearer one stands out where they overlap.
        pen.Tube("M-12,-65L-40,-52", look.Bottom.Mix(look.Bottom.Shade, 0.5f), TrouserWidth);
        pen.Tube("M16,-59L-16,-43", look.Bottom, TrouserWidth + 1);
    }

    /// <summary>The seat and thighs of a seated figure that faces the upper right.</summary>
    public static void DrawLapFromBehind(Pen pen, Look look)
    {
        Shape lap = "M-27,-77L20,-90L54,-87Q68,-78 60,-66L14,-47Q-10,-43 -28,-54Q-32,-64 -27,-77Z";
        if (look.HasSkirt)
            DrawSkirt(pen, look, lap, "M22,-66l22,-10M-8,-62v13");
        else
            pen.Shaded(lap, look.Bottom, 4);
    }

    /// <summary>
    /// The pattern is given the bounds of whichever outline was passed in, so a standing skirt and
    /// a lap are both covered. It is drawn over the folds.
    /// </summary>
    static void DrawSkirt(Pen pen, Look look, Shape skirt, Shape folds) => pen.Shaded(skirt, look.Bottom, 5, inside: () =>
    {
        pen.Stroke(folds, look.Bottom.Shade);
        TorsoArt.DrawPattern(pen, look, skirt.Bounds);
    });

    static void DrawLowerLeg(Pen pen, Look look, float length, bool fromBehind)
    {
        if (look.HasBareLegs)
        {
            pen.Shaded(Rectangle(-8, -8, 16, length + 8, 8), look.Skin, 3, 2);
            // For a leg of 52 the sock runs from y 39 to 51. The shoe, drawn next at 56 and
            // reaching up to about 46, hides its lower end.
            pen.Flat(Rectangle(-8.5f, length - 13, 17, 12, 3), White, 1.6f);
        }

        using (pen.At(0, length + 4))
            DrawShoe(pen, look.Shoes, fromBehind);
        // Trousers come after the shoe so that the hem falls over it: they end at length - 2,
        // which is 50 for a standing leg.
        if (!look.HasBareLegs)
            pen.Shaded(Rectangle(-11, -10, 22, length + 8, 7), look.Bottom, 4, 2);
    }

    static void DrawShoe(Pen pen, Colour colour, bool fromBehind)
    {
        Shape shoe = fromBehind
            ? "M-9,-8C-12,-2 -11,5 -4,6C4,6 18,0 19,-6C18,-12 10,-11 6,-10Z"
            : "M9,-9C12,-3 12,2 8,4C0,8 -16,10 -18,3C-19,-4 -10,-7 -7,-10Z";
        pen.Shaded(shoe, colour, 2, inside: () => pen.Stroke(fromBehind ? "M-12,3C-4,10 10,4 21,-4" : "M-19,5C-12,11 2,7 12,2", Cream, 5));
    }
}
