/*
 * Draws the clothed upper body of a figure, front or back, from the garment, colours and extras
 * held in a Look. Both views start with DrawCloth, which lays down the garment and runs a callback
 * for the details clipped to it, then paint straps, bag and neckwear unclipped on top. Later
 * strokes cover earlier ones, so the order of calls is the layering. Heights are negative because
 * y grows downwards from the neck at about -128, and the front details centre near x = -4, not 0.
 */
namespace Quorvane.Content.Art;

/// <summary>The body from the neck to the waist, drawn where it is on a figure that stands at the origin.</summary>
static class TorsoArt
{
    /// <summary>
    /// The hem stops at about -75 to -73 at the sides, where the apron's waistband or a skirt takes
    /// over; Loose hangs some 15 units lower.
    /// </summary>
    const string Tucked = "M-16,-128H16C28,-126 30,-110 29,-96L28,-73Q0,-62 -28,-75L-28,-96C-29,-110 -27,-126 -16,-128Z";
    const string Loose = "M-16,-128H16C28,-126 30,-110 30,-96L31,-59Q0,-45 -31,-61L-29,-96C-29,-110 -27,-126 -16,-128Z";

    public static void DrawFront(Pen pen, Look look)
    {
        // The fastenings go in as a callback so that they are clipped to the garment; several of
        // their paths run past its edge, for instance up to y = -130.
        DrawCloth(pen, look, () => DrawFastenings(pen, look));
        if (look.Apron is { } apron)
        {
            // A chef's coat keeps its own front visible, so it gets the waistband below but no bib
            // or neck straps.
            if (look.Garment != Garment.ChefCoat)
            {
                pen.Tube("M-17,-102L-18,-122M8,-101L11,-122", apron, 3.4f, 1.2f);
                pen.Flat(Rectangle(-20, -104, 31, 32, 5), apron, 1.7f);
            }

            // DrawBack uses the same path for its waistband, so the two views agree at the sides.
            // It follows the hem of Tucked, the outline chosen whenever there is an apron.
            pen.Tube("M-27,-75Q0,-65 27,-73", apron, 5, 1.4f);
        }

        // The strap comes before the bag, which covers its lower end. Both lie over the apron
        // here, whereas on the back the apron lies over the strap.
        if (look.Bag is { } bag)
        {
            pen.Tube("M20,-122L-20,-76", Walnut, 3.5f, 1.3f);
            pen.Shaded(Rectangle(-34, -82, 25, 21, 7), bag, 3);
            pen.Stroke("M-33,-75q11,7 23,0", bag.Outline, 1.5f);
        }

        DrawNeckwear(pen, look.Neckwear, look.NeckwearColour);
    }

    public static void DrawBack(Pen pen, Look look)
    {
        DrawCloth(pen, look, () =>
        {
            // This return leaves the callback alone, and the rest of DrawBack still runs. Other
            // garments have no details on the back beyond their pattern.
            if (look.Garment != Garment.Dungarees)
                return;

            pen.Fill(Rectangle(-35, -130, 70, 44), look.Trim);
            pen.Tube("M-16,-126L8,-86M14,-126L-12,-86", look.Top, 6, 1.4f);
        });
        // The neck overlaps the top of the cloth, so it must follow DrawCloth and precede the hood
        // and neckwear that wrap round it.
        pen.Tube("M0,-127v-8", look.Skin.Shade, 18);
        if (look.Garment == Garment.Hoodie)
            pen.Shaded("M-25,-126Q-2,-118 22,-126C24,-104 6,-94 -4,-94C-16,-94 -28,-106 -25,-126Z", look.Top.Light, 3);
        // These two go right round the neck. A bow tie, a tie or beads leave no mark on the back.
        if (look.Neckwear is Neckwear.Collar or Neckwear.Scarf)
            pen.Tube("M-17,-124Q0,-117 17,-124", look.NeckwearColour, 6, 1.5f);
        if (look.Bag is not null)
            pen.Tube("M-20,-122L27,-78", Walnut, 3.5f, 1.3f);
        // The apron has to stay last, because the method ends here for a figure without one.
        if (look.Apron is not { } apron)
            return;

        pen.Tube("M-15,-118L-11,-72M12,-118L6,-71", apron, 3.6f, 1.2f);
        pen.Tube("M-27,-75Q0,-65 27,-73", apron, 5, 1.4f);
        pen.Flat("M-3,-70l-11,22l8,1l3,-12l5,12l7,-3ZM-3,-70c-22,-18 -22,14 0,0c22,-18 22,14 0,0Z", apron, 1.6f);
        pen.Flat(Circle(-3, -70, 3.6f), apron, 1.4f);
    }

    /// <summary>Sprinkles a garment's pattern over a box; the caller clips it.</summary>
    public static void DrawPattern(Pen pen, Look look, Rect box)
    {
        // Rows are 15 apart and motifs 18 apart, with odd rows shifted by 9, half a step. For the
        // box used by DrawCloth, 60 high from y = -110, that gives rows at -110, -95, -80 and -65,
        // and even rows start their motifs at x = -30, -12, 6 and 24.
        const int spacing = 15;
        for (var row = 0; row * spacing < box.Height; row++)
        {
            var y = box.Y + row * spacing;
            // A stripe is one stroke per row with a fixed width of 68, so it ignores the box's
            // left and right edges. DrawMotif has no case for stripes and adds nothing to them.
            if (look.Garment == Garment.Stripes)
                pen.Stroke(((Shape)"M-34,-4q34,12 68,1").Moved(0, y), look.Trim.Alpha(0.92f), 6);
            for (var x = box.X + row % 2 * spacing * 0.6f; x < box.Right; x += spacing * 1.2f)
                DrawMotif(pen, look, x, y);
        }
    }

    static void DrawMotif(Pen pen, Look look, float x, float y)
    {
        switch (look.Garment)
        {
            case Garment.Dots:
                pen.Fill(Circle(x, y, 3), look.Trim);
                break;
            case Garment.Sequins:
                pen.Fill(Star(x, y, 4.4f, 1.5f, 4), look.Trim);
                break;
            case Garment.Flowers:
                pen.Fill(Puff(x, y, 3.2f, 3.2f, 5, jitter: 0, roundness: 0.5f), look.Trim);
                pen.Fill(Circle(x, y, 1.7f), Butter);
                break;
        }
    }

    /// <summary>
    /// Inside the outline the pattern comes first, the details cover it, and the shadow under the
    /// chin darkens both.
    /// </summary>
    static void DrawCloth(Pen pen, Look look, Action details) =>
        pen.Shaded(look.HasSkirt || look.Apron is not null ? Tucked : Loose, look.Top, 7, inside: () =>
        {
            DrawPattern(pen, look, new Rect(-30, -110, 64, 60));
            details();
            pen.Fill(Ellipse(0, -127, 30, 12), Shadow.Alpha(0.2f));
        });

    static void DrawFastenings(Pen pen, Look look)
    {
        switch (look.Garment)
        {
            case Garment.Jacket:
                // The trim is what shows between the open sides of the jacket, and the lapels then
                // cover its slanting edges.
                pen.Flat("M-17,-130H9L4,-48H-15Z", look.Trim, 1.6f);
                pen.Flat("M-17,-128L-25,-110L-15,-100ZM9,-128L18,-108L6,-99Z", look.Top.Light, 1.5f);
                pen.Stroke("M11,-74h11", look.Top.Outline);
                break;
            case Garment.Waistcoat:
                pen.Flat("M-20,-130H14L-5,-88Z", look.Trim, 1.5f);
                pen.Stroke("M-5,-88V-50M8,-76h11M-24,-77h8", look.Top.Outline, 1.5f);
                // A stroke 0.1 long but 5.2 wide leaves just a spot, which makes a button without
                // a circle for each. Other garments here use the same trick.
                pen.Stroke("M-1,-80h.1M-1,-67h.1", Butter, 5.2f);
                break;
            case Garment.Cardigan:
                pen.Flat("M-19,-130H12L-5,-100Z", look.Trim, 1.5f);
                pen.Stroke("M-5,-100V-50", look.Top.Outline, 1.8f);
                pen.Stroke("M-1,-94h.1M-1,-84h.1M-1,-74h.1", look.Trim, 4.6f);
                break;
            case Garment.Hoodie:
                pen.Flat("M-18,-84H9L15,-66Q-4,-61 -24,-67Z", look.Top.Light, 1.5f);
                pen.Tube("M-13,-114v17M3,-114v15", White, 2.2f, 1);
                // Drawn after the cords so that the rolled edge of the hood hides their upper
                // ends.
                pen.Tube("M-22,-124Q-4,-108 22,-124", look.Top.Light, 8, 1.5f);
                break;
            case Garment.Dungarees:
                // The trim covers the chest except for a notch from x = -20 to 12 below y = -104.
                // The bib is the garment's own colour left showing through that notch, which is
                // why the straps use the top's colour as well.
                pen.Flat("M-35,-130H35V-80H16L12,-104H-20L-24,-80H-35Z", look.Trim, 1.6f);
                pen.Tube("M-16,-102L-18,-126M8,-102L12,-126", look.Top, 5.5f, 1.3f);
                pen.Stroke("M-16,-101h.1M8,-101h.1", Butter, 5.4f);
                pen.Stroke("M-12,-92h16v7q-8,8 -16,0Z", look.Top.Outline, 1.5f);
                break;
            case Garment.ChefCoat:
                pen.Stroke("M10,-120V-70", look.Top.Shade, 1.8f);
                pen.Stroke("M-15,-96h.1M2,-96h.1M-15,-84h.1M2,-84h.1", Iron, 5.2f);
                break;
        }
    }

    static void DrawNeckwear(Pen pen, Neckwear neckwear, Colour colour)
    {
        switch (neckwear)
        {
            case Neckwear.Collar:
                pen.Flat("M-4,-122C-6,-106 -24,-108 -22,-126ZM-4,-122C-2,-106 20,-108 18,-126Z", colour, 1.6f);
                break;
            case Neckwear.Scarf:
                pen.Flat("M-22,-127Q-4,-117 20,-127L18,-116Q-4,-106 -21,-117Z", colour, 1.8f);
                pen.Flat("M-6,-113l-11,15l11,-2l9,4Z", colour, 1.8f);
                break;
            case Neckwear.BowTie:
                pen.Flat("M-5,-114l-13,-7v15ZM-5,-114l13,-7v15Z", colour, 1.6f);
                pen.Flat(Circle(-5, -114, 3.4f), colour, 1.4f);
                break;
            case Neckwear.Tie:
                pen.Flat("M-5,-116l-6,24l6,8l6,-8ZM-10,-121h10l-2,8h-6Z", colour, 1.5f);
                break;
            case Neckwear.Beads:
                // Seven beads hang in a parabola: the middle one is at (-4, -109), and the outer
                // two, at bead = -3 and 3, are 16.8 to either side and 11.7 higher.
                for (var bead = -3; bead <= 3; bead++)
                    pen.Flat(Circle(-4 + bead * 5.6f, -109 - bead * bead * 1.3f, 3.1f), colour, 1);
                break;
        }
    }
}
