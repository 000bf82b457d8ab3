/*
 * Draws the built scenery that GardenPlan places: lamp, bench, fence, planted beds and cottage.
 * Each piece lays its ground shadow first and then builds from back to front and from the ground
 * up, since later parts cover earlier ones. The three beds share Bed, which calls back once per
 * plant with the origin at its root. Cottage finishes with Roof, which has to cover the tops of
 * the walls.
 */
namespace Quorvane.Content.Art;

/// <summary>The built things of the grounds.</summary>
static class GardenFurniture
{
    const float BedHeight = 0.26f;

    static readonly Colour Ironwork = Colour.Hex(0x3F6F6E);
    static readonly Colour Soil = Colour.Hex(0x7A4B34);

    public static void Lamp(Pen pen)
    {
        pen.RoundShadow(0, 0, 0.25f);
        pen.Lathe(0, 0, [(0.16f, 0), (0.15f, 0.1f), (0.07f, 0.5f)], Ironwork);
        pen.Cylinder(0, 0, 0.04f, 0.45f, 2.45f, Ironwork);
        pen.Cylinder(0, 0, 0.1f, 2.42f, 2.5f, Ironwork);
        // Comes before the lantern box so that the light lies behind it.
        pen.Glow(0, -268, 70, 70, Hanging.Lamplight.Alpha(0.5f));
        pen.Box(0, 0, 0.32f, 0.32f, 2.52f, 2.95f, Butter.Light, taper: 0.6f);
        pen.Lathe(0, 0, [(0.27f, 3), (0.04f, 3.26f)], Ironwork);
        pen.Flat(Circle(0, -332, 6), Butter);
    }

    public static void Bench(Pen pen)
    {
        Shade(pen, 0.6f, 1.7f);
        // The far end comes first. Back posts rise to 1.1 to carry the rails, while front posts
        // stop at 0.46, where the seat begins.
        foreach (var col in new[] { 0.66f, -0.66f })
        {
            pen.Box(0.24f, col, 0.07f, 0.08f, 0, 1.1f, Ironwork);
            pen.Box(-0.2f, col, 0.07f, 0.08f, 0, 0.46f, Ironwork);
        }

        pen.Box(0.18f, 0, 0.05f, 1.7f, 0.66f, 0.84f, Oak);
        pen.Box(0.18f, 0, 0.05f, 1.7f, 0.92f, 1.1f, Oak);
        // Gives rows 0.12, -0.04 and -0.2 from back to front, with a gap of 0.02 between slats
        // 0.14 deep.
        for (var slat = 1; slat >= -1; slat--)
            pen.Box(slat * 0.16f - 0.04f, 0, 0.14f, 1.7f, 0.46f, 0.52f, Oak);
    }

    /// <summary>Two cells of picket fence along the columns.</summary>
    public static void Fence(Pen pen)
    {
        Shade(pen, 0.1f, 1.9f);
        using (pen.RightFace(0, 0))
        {
            pen.Tube("M-100,-22H100M-100,-54H100", Stone, 7, 1.3f);
            // Eight pickets, from -87.5 to 87.5. The outer ones stand half a step from the ends,
            // so fences set end to end keep the spacing of 25.
            for (var x = -87.5f; x < 100; x += 25)
                pen.Fill(((Shape)"M-8,0V-68L0,-80L8,-68V0Z").Moved(x, 0), White, Stone.Outline, 1.5f);
        }
    }

    public static void Carrots(Pen pen) => Bed(pen, _ =>
    {
        pen.Shaded(Ellipse(0, -3, 9, 8), Butter.Mix(Tomato, 0.5f), 2, 1.5f);
        // The upright leaf comes last, in front of the two leaning ones. Each is turned about its
        // root before it is moved up, or it would swing away from the carrot.
        foreach (var degrees in new[] { -32, 32, 0 })
            pen.Flat(Prints.Blade(30).Turned(degrees).Moved(0, -7), degrees == 0 ? Leaf.Light : Leaf, 1.3f);
    });

    public static void Cabbages(Pen pen) => Bed(pen, plant =>
    {
        // The plant's number seeds the puff, so the cabbages in a bed differ.
        pen.Shaded(Puff(0, -6, 18, 11, 7, plant), Leaf, 3, 1.5f);
        pen.Shaded(Circle(0, -13, 12), Lawn.Light, 3, 1.5f);
        pen.Stroke("M-6,-22q9,6 4,19", Leaf, 1.5f);
    });

    public static void Tulips(Pen pen) => Bed(pen, plant =>
    {
        Colour[] blooms = [Tomato, Butter, Rose];
        pen.Stroke("M0,0V-30", Leaf.Shade, 3);
        Hanging.BothSides(pen, () => pen.Flat(Prints.Blade(27).Turned(-36), Leaf, 1.3f));
        // Colours repeat every three plants. Plant 4 stands in front of plant 0 and takes colour
        // 1, so no two in line match.
        pen.Shaded("M-10,-48L-4,-42L0,-50L4,-42L10,-48C14,-20 -14,-20 -10,-48Z", blooms[plant % blooms.Length], 2, 1.5f);
    });

    public static void Cottage(Pen pen, Colour roof, Colour door)
    {
        const float eaves = 2.3f;
        Shade(pen, 2.9f, 3);
        pen.Box(0, 0, 2.5f, 2.8f, 0, 0.25f, Stone);
        pen.Box(0, 0, 2.4f, 2.7f, 0.25f, eaves, Cream);
        using (pen.LeftFace(0, -1.35f))
        {
            // The base at 226 sits just below the wall's upper edge at 230, which hides the seam
            // between wall and gable.
            pen.Fill("M-120,-226L0,-365L120,-226Z", Cream);
            CottageWindow(pen, 0, -140, door);
            pen.Fill(Circle(0, -262, 20), Hanging.Glass, Walnut, 5);
        }

        using (pen.RightFace(-1.2f, 0))
        {
            pen.Fill(Arch(-104, -178, 76, 176), door, Walnut, 6);
            pen.Flat(Circle(-44, -84, 5), Butter, 1.4f);
            CottageWindow(pen, 56, -124, door);
        }

        Roof(pen, roof, eaves - 0.12f, 3.75f);
    }

    /// <summary>
    /// The ridge runs along the columns at row 0, with a slope falling to each side. The far slope
    /// is a plain polygon and the near one is tiled.
    /// </summary>
    static void Roof(Pen pen, Colour colour, float eaves, float ridge)
    {
        const float overhang = 1.42f;
        const float gable = 1.52f;
        var (apex, gutter) = (Iso.Project(0, -gable, ridge), Iso.Project(-overhang, -gable, eaves));
        var along = (Iso.Project(0, gable, ridge) - apex) / 300;
        var down = (gutter - apex) / 200;
        pen.Flat(
            Polygon(apex, apex + along * 300, Iso.Project(overhang, gable, eaves), Iso.Project(overhang, -gable, eaves)),
            colour.Light);
        // Maps flat coordinates onto the near slope: x from 0 to 300 follows the ridge, y from 0
        // to 200 goes down to the gutter, and the origin is the ridge's near end.
        using (pen.Transform(new Matrix3x2(along.X, along.Y, down.X, down.Y, apex.X, apex.Y)))
        {
            pen.Fill(Rectangle(0, 0, 300, 190), colour.Shade, colour.Outline);
            // Counts down so that lower courses are drawn first and each upper one overlaps the
            // next by 7, being 46 long at a step of 39. Both divisions by ten are whole: shingle
            // 23 is column 3 of course 2.
            for (var shingle = 49; shingle >= 0; shingle--)
                pen.Fill(
                    Arch(shingle % 10 * 30, shingle / 10 * -39 - 46, 30, 46).Scaled(1, -1),
                    colour.Mix(colour.Light, shingle * 7 % 4 / 6f), colour.Shade);
        }

        pen.Tube(Polyline(Iso.Project(overhang, -gable, eaves), apex, gutter), White, 9, 1.6f);
        pen.Tube(Polyline(apex, apex + along * 300), colour.Shade, 9, 1.6f);
        pen.Box(-0.3f, 0.8f, 0.36f, 0.36f, ridge - 0.4f, ridge + 0.4f, Clay, top: Soil);
    }

    static void CottageWindow(Pen pen, float x, float y, Colour shutters)
    {
        using (pen.At(x, y))
        {
            // Wider than the glass by 22 on each side, which is the part that shows as shutters.
            pen.Flat(Rectangle(-54, -40, 108, 80, 3), shutters, 1.6f);
            pen.Fill(Rectangle(-32, -38, 64, 76), Hanging.Glass, White, 6);
            pen.Stroke("M0,-38V38M-32,0H32", White, 4);
        }
    }

    static void Bed(Pen pen, Action<int> plant)
    {
        Shade(pen, 1.15f, 2.55f);
        pen.Box(0, 0, 1.05f, 2.5f, 0, BedHeight, Oak.Mix(Walnut, 0.4f));
        using (pen.TopFace(0, 0, BedHeight))
        {
            pen.Fill(Rectangle(-115, -43, 230, 86, 3), Soil, Soil.Outline);
            // The two light bands lie under the plant rows at 0.2 and -0.22.
            pen.Stroke("M-100,-20H100M-100,22H100", Soil.Light.Alpha(0.5f), 18);
        }

        for (var i = 0; i < 8; i++)
        {
            // Whole-number division gives the row and the remainder the column: plant 5 stands at
            // row -0.22 and column 0.28. The order runs from far to near.
            using (pen.Upright(0.2f - i / 4 * 0.42f, 0.84f - i % 4 * 0.56f, BedHeight))
                plant(i);
        }
    }

    static void Shade(Pen pen, float rows, float cols)
    {
        var cast = Iso.Footprint(-0.12f, 0, rows + 0.1f, cols, 0.1f).Select(corner => Iso.Project(corner.X, corner.Y));
        pen.Soft(Hull(cast), Shrubbery.GrassShadow.Alpha(0.36f), 7);
    }
}
