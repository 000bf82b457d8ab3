/*
 * Draws single objects whose colours do not come from the decoration's theme; a few borrow a theme
 * by its fixed name. Each method works from back to front, usually inside a plinth or face scope
 * that positions everything drawn until it closes. Repeated parts come from short lists or from
 * arithmetic on a loop counter, so the result is the same on every run. Where a part is drawn at a
 * smaller scale, its line width may be divided by that scale to keep outlines even.
 */
namespace Quorvane.Content.Art;

using static Ornaments;

/// <summary>One-off machines and curiosities.</summary>
static class Novelties
{
    public static void Gramophone(Pen pen)
    {
        pen.FourLegs(0.46f, 0.46f, 0.66f, Walnut);
        pen.Box(0, 0, 0.62f, 0.62f, 0.6f, 0.86f, Walnut);
        // The record lies at 0.88, just clear of the cabinet's top at 0.86, with its label painted
        // over it at the same height.
        pen.Flat(Iso.Disc(0, 0, 0.88f, 0.25f), Iron);
        pen.Flat(Iso.Disc(0, 0, 0.88f, 0.08f), Tomato);
        pen.Tube("M10,-90L40,-98Q50,-120 32,-138", Butter, 6);
        pen.Shaded("M40,-130Q24,-176 0,-204L-28,-132Q10,-142 32,-126Z", Butter);
        // The rim and the throat below are shaped at the origin, turned 20 degrees there and then
        // moved, so each tilts about its own centre and they stay parallel.
        pen.Shaded(Puff(0, 0, 26, 40, 10, jitter: 0, roundness: 0.8f).Turned(20).Moved(-16, -168), Butter.Light, 3);
        pen.Fill(Ellipse(0, 0, 14, 25).Turned(20).Moved(-13, -166), Paint.Radial((0, Walnut.Shade), (1, Butter.Shade)));
    }

    public static void Anchor(Pen pen)
    {
        using var sand = pen.OnPlinth(Oak, 0.42f, top: Plaster);
        // The ring at the end of the path is an arc that stops 0.1 short of its start. An arc
        // whose two ends coincide draws nothing, so closing that gap would remove the ring.
        pen.Tube("M0,-6V-124M-28,-108H28M-46,-48Q-38,-4 0,-4Q38,-4 46,-48M0,-126a13,13 0 1 1 .1,0", Sky.Shade, 11);
        pen.Shaded("M-52,-70L-62,-36L-30,-46ZM52,-70L62,-36L30,-46Z", Sky.Shade, 2);
        pen.Tube("M10,-132Q34,-96 0,-80Q-26,-66 4,-50Q24,-36 14,10", Oak, 4, 1.4f);
        pen.Flat(Star(-26, 8, 13, 6), Tomato, 1.4f);
    }

    public static void Jukebox(Pen pen)
    {
        pen.BoxShadow(0, 0, 0.8f, 0.5f);
        var body = Arch(-42, -176, 84, 176);
        // Builds a depth of 0.4 from 41 slices, 0.01 apart, from back to front. The rearmost slice
        // carries the dark outline and the rest stroke in their own fill colour. Counting in whole
        // steps keeps the test for the first slice exact.
        for (var step = 20; step >= -20; step--)
        {
            using var layer = pen.LeftFace(0, step / 100f);
            pen.Fill(body, Tomato.Shade);
            pen.Stroke(body, step == 20 ? Tomato.Outline : Tomato.Shade, step == 20 ? 5 : 1);
        }

        // Lies 0.01 in front of the last slice, so the front panel covers the whole stack.
        using var face = pen.LeftFace(0, -0.21f);
        pen.Flat(body, Tomato);
        pen.Tube("M-32,-8V-134A32,32 0 0 1 32,-134V-8", Lamplight, 9, 1.4f);
        pen.Flat(Arch(-22, -156, 44, 52), Water);
        pen.Flat(Circle(0, -126, 17), Iron);
        pen.Flat(Circle(0, -126, 6), Rose);
        pen.Flat(Rectangle(-21, -76, 42, 66, 10), Teal);
        pen.Stroke("M-11,-68V-18M0,-70V-16M11,-68V-18", Mint, 3);
        pen.Tube("M-38,-90H38", Steel, 11, 1.4f);
        // Centres run from -24 to 24 in steps of 12. The colour index is not wrapped, so Brights
        // needs at least five entries.
        for (var button = 0; button < 5; button++)
            pen.Fill(Circle(button * 12 - 24, -90, 4), Brights[button]);
    }

    public static void GumballMachine(Pen pen)
    {
        using var foot = pen.OnPlinth(Steel, 0.26f, 0.08f);
        pen.Lathe(0, 0, [(0.22f, 0), (0.16f, 0.9f)], Tomato);
        pen.Flat(Arch(-12, -22, 22, 26), Iron);
        pen.Ball(-1, -52, 12, Steel);
        pen.Tube("M-9,-55L7,-49", White, 3, 1);
        pen.Shaded(Circle(0, -128, 46), Snow, inside: () =>
        {
            // Whole-number division makes four rows of six, with odd rows shifted by 8 so the
            // balls nest. Ball 7 is column 1 of row 1, at (-20, -120). The colour index moves on
            // by two more per row, so that colours do not simply follow the count.
            for (var i = 0; i < 24; i++)
                pen.Ball(i % 6 * 16 - 44 + i / 6 % 2 * 8, -134 + i / 6 * 14, 8.5f, Brights[(i + i / 6 * 2) % Brights.Length]);
        });
        // Comes after the gumballs so the highlight lies on the glass in front of them.
        pen.Shine(Arc(0, -128, 37, 37, 190, 50), 5, 0.9f);
        pen.Ball(0, -186, 6, Steel);
        pen.Shaded("M-24,-167Q0,-198 24,-167Q0,-160 -24,-167Z", Tomato, 3);
    }

    public static void Toadstools(Pen pen)
    {
        using var moss = pen.OnPlinth(Walnut, 0.44f, 0.08f, Lawn);
        // The large toadstool is first and the small ones, set lower, overlap it. Dividing the
        // width by the scale cancels the shrinking: at 0.46 the line is about 4.35 wide and comes
        // out as 2.
        foreach (var (x, y, scale) in ((int, int, float)[])[(4, -6, 1), (-34, 10, 0.46f), (32, 14, 0.36f)])
        {
            using var place = pen.At(x, y, scale);
            pen.Shaded("M-14,-80Q-30,6 0,6Q30,6 14,-80Z", Cream, width: 2 / scale);
            pen.Shaded("M-60,-76C-56,-156 56,-156 60,-76Q0,-50 -60,-76Z", Tomato, 7, 2 / scale);
            pen.Fill(Ellipse(-30, -96, 11, 9) + Ellipse(4, -118, 12, 8) + Ellipse(34, -92, 9, 8) + Ellipse(2, -82, 8, 6), White);
        }
    }

    public static void Lollipops(Pen pen)
    {
        using var jar = pen.Potted(Theme.Named("candy"));
        foreach (var (x, y, colour) in ((int, int, Colour)[])[(6, -138, Rose), (-36, -92, Teal), (36, -72, Butter)])
        {
            // Sticks start at a quarter of their head's x, so they fan out from a narrow mouth:
            // the one at -36 starts at -9. The float divisor avoids rounding to whole numbers.
            pen.Tube(Segment(x / 4f, 0, x, y), White, 5, 1.5f);
            using var place = pen.At(x, y);
            pen.Shaded(Circle(0, 0, 31), colour);
            // Arcs of growing radius make the spiral. It crosses the middle line at 8, -10, 18 and
            // -22, which keeps it inside the disc of radius 31.
            pen.Stroke("M0,0a4,4 0 0 1 8,0a9,9 0 0 1 -18,0a14,14 0 0 1 28,0a20,20 0 0 1 -40,0a24,24 0 0 1 30,-24", White, 5);
        }
    }

    public static void GiantIceCream(Pen pen)
    {
        using var foot = pen.OnPlinth(Mint, 0.28f);
        // The wafer lines run well past the cone's sides, so they are drawn through the inside
        // callback rather than straight onto the picture.
        pen.Shaded("M-6,2L-38,-108H38L6,2Z", Oak, inside: () =>
            pen.Stroke("M-40,-100L30,-30M-14,-104L40,-50M-40,-70L20,-10M40,-100L-30,-30M14,-104L-40,-50M40,-70L-20,-10", Oak.Shade));
        // Scoops go from bottom to top, 38 apart with domes 46 high, so each covers the top 8
        // units of the one below. The puff at y forms the frilled lower edge.
        foreach (var (y, colour) in ((int, Colour)[])[(-112, Mint), (-150, Cream), (-188, Rose)])
            pen.Shaded(Arch(-36, y - 46, 72, 46) + Puff(0, y, 41, 10, 10), colour, light: 3);
        pen.Stroke("M-18,-212l5,-3M4,-204l5,3M14,-218l4,3M-8,-194h5", White, 3);
        pen.Ball(0, -240, 10, Tomato);
    }

    public static void StoneLantern(Pen pen)
    {
        using var moss = pen.OnPlinth(Dull, 0.38f, 0.1f, Lawn);
        pen.Lathe(0, 0, [(0.2f, 0), (0.11f, 0.7f)], Steel);
        pen.Box(0, 0, 0.5f, 0.5f, 0.66f, 0.82f, Steel, taper: 0.6f);
        pen.Box(0, 0, 0.36f, 0.36f, 0.82f, 1.4f, Steel);
        // One path holds a window for each visible side, mirrored about x 0. The slanted edges
        // follow the sides of the box, since no face scope is open here.
        pen.Flat("M-27,-116L-8,-107V-77L-27,-86ZM27,-116L8,-107V-77L27,-86Z", Lamplight);
        pen.Shaded("M-66,-150Q-24,-146 0,-186Q24,-146 66,-150Q44,-126 0,-118Q-44,-126 -66,-150Z", Steel.Shade, light: 4);
        pen.Stroke("M0,-184V-119", Steel.Outline);
        pen.Ball(0, -190, 10, Steel);
        pen.Bloom(-30, 6, 7, Rose);
    }

    public static void Guitar(Pen pen)
    {
        using var rug = pen.OnPlinth(Teal, 0.36f, 0.06f);
        pen.Tube("M-26,8L0,-50L28,6", Iron, 4);
        // Tilts the whole guitar by 8, so its parts can be given as if it stood upright. The stand
        // is drawn before this and stays straight.
        using var lean = pen.At(-2, -6, 1, 8);
        Shape body = "M0,0C-50,0 -44,-48 -24,-60C-40,-108 40,-108 24,-60C44,-48 50,0 0,0Z";
        // The same outline shifted by (7, -2) and painted first, so just a strip shows beside the
        // body as its depth.
        pen.Flat(body.Moved(7, -2), Walnut);
        pen.Shaded(body, Tangerine, light: 3);
        pen.Tube("M0,-76V-156M-12,-28H12", Walnut.Shade, 9, 1.4f);
        pen.Tube("M-13,-172H13M-13,-162H13", Cream, 3, 1);
        pen.Flat(Rectangle(-9, -180, 18, 28, 5), Walnut);
        pen.Fill(Circle(0, -62, 12), Ink, Teal, 4);
        // Strings come after the neck, head and sound hole because they cross all three.
        pen.Stroke("M-3,-28V-170M0,-28V-170M3,-28V-170", Cream, 0.9f);
        pen.Bloom(-24, -22, 6, Tomato);
    }

    public static void Easel(Pen pen)
    {
        pen.RoundShadow(0, 0, 0.36f);
        // The rear leg is drawn before the face scope opens, so it falls behind the canvas and
        // front legs.
        pen.Tube("M4,-170L42,-16", Oak.Shade, 6);
        using var face = pen.LeftFace(0, -0.08f);
        pen.Tube("M-34,0L0,-200L34,0", Oak, 6);
        var canvas = Rectangle(-42, -170, 84, 90, 3);
        // The hills overrun the canvas, one reaching x 78 where the canvas ends at 42, so the
        // scene goes through the inside callback. The white border is drawn afterwards, over its
        // edges.
        pen.Shaded(canvas, Water, 0, inside: () =>
        {
            pen.Fill(Circle(18, -146, 12), Lamplight);
            pen.Fill(Ellipse(-24, -86, 44, 38), Lawn);
            pen.Fill(Ellipse(30, -80, 48, 30), Leaf);
            pen.Bloom(-16, -102, 6, Tomato);
        });
        pen.Tube(canvas, White, 4, 1.2f);
        pen.Tube("M-46,-74H46", Oak, 7);
    }

    public static void FirTree(Pen pen)
    {
        using var pot = pen.OnPlinth(Tomato, 0.2f, 0.3f, Soil);
        // Works upwards so each tier overlaps the tip of the one below. Tiers rise by 42 and
        // shrink by 0.19, giving scales of 1, 0.81, 0.62 and 0.43; a sixth tier would reach 0.05
        // and a seventh would turn negative.
        for (var tier = 0; tier < 4; tier++)
        {
            using var place = pen.At(0, -22 - tier * 42, 1 - tier * 0.19f);
            Shape boughs = "M0,-96Q-26,-34 -68,-6Q-50,10 -32,2Q-16,20 0,8Q16,20 32,2Q50,10 68,-6Q26,-34 0,-96Z";
            // A copy 7 lower goes in first, so all that remains visible is a fringe of snow under
            // the boughs.
            pen.Flat(boughs.Moved(0, 7), Snow);
            pen.Shaded(boughs, Leaf.Mix(Teal, 0.4f), 9);
            pen.Ball(-30, -12, 8, Brights[tier]);
            pen.Ball(22, -10, 8, Brights[(tier + 3) % Brights.Length]);
        }

        // The top tier's tip is at about -189, so the star has to move if the number of tiers,
        // their spacing or their scale changes.
        pen.Shaded(Star(0, -196, 19, 9), Butter, 2);
    }

    public static void Telescope(Pen pen)
    {
        pen.RoundShadow(0, 0, 0.36f);
        pen.Tube("M0,-110L-42,0M0,-110L44,-4M0,-110L4,20", Walnut, 7);
        // Tilts the tube by 26 near the point where the tripod legs meet. The tube is painted
        // after the legs and hides their joint.
        using var aim = pen.At(0, -128, 1, 26);
        // The eyepiece starts at 28 and the tube ends at 42, so the tube, drawn next, covers the
        // overlap. The front collar goes on after the tube and wraps its other end.
        pen.Shaded(Rectangle(28, -8, 42, 16, 4), Butter, 3);
        pen.Shaded(Rectangle(-50, -17, 92, 34, 6), Theme.Named("starlight").Main, light: 4);
        pen.Shaded(Rectangle(-68, -22, 26, 44, 6), Butter, 4);
        pen.Flat(Ellipse(-66, 0, 8, 20), Water);
        pen.Fill(Star(-20, -2, 9, 4) + Star(16, -3, 6, 3), Lamplight);
        pen.Ball(4, 18, 9, Butter);
    }

    public static void Rocket(Pen pen)
    {
        using var pad = pen.OnPlinth(Iron, 0.42f, top: Steel);
        pen.Shaded("M-24,-90Q-62,-60 -52,0L-18,-34H18L52,0Q62,-60 24,-90Z", Tomato);
        pen.Shaded("M-14,-30L-20,-6Q0,2 20,-6L14,-30Z", Iron);
        Shape hull = "M-22,-28C-50,-110 -36,-180 0,-232C36,-180 50,-110 22,-28Q0,-18 -22,-28Z";
        pen.Shaded(hull, White, 9);
        // Intersecting the hull with an ellipse colours just the nose, down to about -172, and
        // keeps its edge on the hull's outline. Changing the hull reshapes the nose with it.
        pen.Shaded(hull & Ellipse(0, -220, 70, 48), Tomato);
        pen.Tube(Circle(0, -130, 18), Butter, 6, 1.4f);
        pen.Ball(0, -130, 15, Sky);
        pen.Tube("M0,-72V8", Tomato, 6);
    }

    public static void TreasureChest(Pen pen)
    {
        pen.BoxShadow(0, 0, 0.8f, 0.56f);
        // The open lid stands on the chest's back edge, half its 0.56 depth, at the 0.55 height of
        // its top. It comes before the box and treasure so both overlap it.
        using (pen.LeftFace(0, 0.28f, 0.55f))
        {
            pen.Fill(Arch(-38, -64, 76, 64, 20), Plum);
            pen.Tube(Arch(-38, -64, 76, 64, 20), Butter, 6);
        }

        pen.Box(0, 0, 0.8f, 0.56f, 0, 0.55f, Walnut, top: Butter.Shade);
        pen.Shaded(Puff(0, -64, 44, 24, 12), Butter);
        for (var coin = 0; coin < 12; coin++)
            pen.Flat(Ellipse(coin * 29 % 70 - 35, -78 + coin * 2.8f, 8, 5), Lamplight, 1.2f);
        pen.Shaded("M-4,-96H14L21,-86L5,-68L-11,-86Z", Tomato, 3, light: 2);
        using var face = pen.LeftFace(0, -0.28f);
        pen.Tube("M-36,-3V-52H36V-3Z", Butter, 5, 1.2f);
        pen.Ball(0, -36, 11, Butter);
        pen.Stroke("M0,-39v7", Ink, 4);
    }

    public static void Sandcastle(Pen pen)
    {
        var sand = Plaster.Mix(Butter, 0.35f);
        using var beach = pen.OnPlinth(Oak, 0.48f, 0.08f, Plaster);
        // The flagpole is drawn before the main tower, whose battlements cover its foot.
        pen.Tube("M0,-110V-156", Walnut, 2.5f, 1);
        pen.Flat("M2,-157L32,-147L2,-137Z", Tomato);
        // The main tower is first, and the two at 0.6 scale stand 12 lower and in front of it.
        // Their line width is divided by the scale so every outline matches.
        foreach (var (x, y, scale) in ((int, int, float)[])[(0, 0, 1), (-38, 12, 0.6f), (38, 12, 0.6f)])
        {
            using var place = pen.At(x, y, scale);
            pen.Shaded("M-30,0L-22,-84L-29,-92V-118H-17V-108H-6V-118H6V-108H17V-118H29V-92L22,-84L30,0Q0,16 -30,0Z", sand, 7, 2 / scale);
            pen.Fill(Arch(-7, -76, 14, 22), Walnut);
        }

        // Waits until the towers are done and uses the plinth's own coordinates, so the gate lies
        // over the main tower's base at full size.
        pen.Flat(Arch(-12, -26, 24, 33), Walnut);
        pen.Flat(Star(2, 20, 10, 4.5f), Rose, 1.4f);
    }

    public static void Pumpkins(Pen pen)
    {
        pen.BoxShadow(0, 0, 0.8f, 0.8f);
        pen.Box(0.1f, 0.1f, 0.62f, 0.62f, 0, 0.5f, Oak);
        pen.Stroke("M-60,-36L0,-7L60,-36", Oak.Outline);
        // The first pumpkin sits on the crate; the other two are painted later because they lie in
        // front of it.
        foreach (var (x, y, scale) in ((int, int, float)[])[(0, -86, 1.1f), (-36, -6, 0.7f), (28, 6, 0.55f)])
        {
            using var place = pen.At(x, y, scale);
            pen.Tube("M0,-28Q-2,-42 8,-44", Leaf.Shade, 7);
            // Outer lobes are painted first and the middle one last, so the ribs overlap towards
            // the centre. The middle lobe is 12 by 33 in radius, while the outermost are 19 by 29.
            foreach (var lobe in (int[])[-24, 24, -12, 12, 0])
                pen.Shaded(Ellipse(lobe, 0, 19 - (lobe == 0 ? 7 : 0), 33 - Math.Abs(lobe) / 6f), Tangerine, 3, 1.8f / scale);
            pen.Blade(0, -30, 28, -70, Leaf);
        }
    }

    public static void GingerbreadHouse(Pen pen)
    {
        var biscuit = Oak.Mix(Walnut, 0.55f);
        using var plate = pen.OnPlinth(Rose, 0.5f, top: White);
        pen.Box(0, 0, 0.66f, 0.66f, 0, 0.8f, biscuit);
        using (pen.RightFace(-0.33f, 0))
            pen.Fill(Rectangle(-15, -54, 30, 30, 5), Lamplight, White, 4);
        using (pen.LeftFace(0, -0.33f))
        {
            // The gable starts at -78, slightly below the wall's top at 0.8, so no gap shows
            // between them.
            pen.Fill("M-33,-78L0,-138L33,-78Z", biscuit);
            pen.Fill(Arch(-14, -54, 28, 52), Mint, White, 4);
            pen.Flat(Heart(0, -86, 11), Tomato, 1.4f);
        }

        // Roof corners are projected to picture points because the slope lies in neither face
        // plane. The ends at 0.38 overhang the walls at 0.33 by 0.05.
        Vector2[] ridge = [Iso.Project(0, -0.38f, 1.4f), Iso.Project(0, 0.38f, 1.4f)];
        Vector2[] eaves = [Iso.Project(-0.4f, -0.38f, 0.72f), Iso.Project(-0.4f, 0.38f, 0.72f)];
        // The corners go round the slope in order; listing the eaves the other way would make the
        // outline cross itself.
        pen.Patterned(Polygon(ridge[0], ridge[1], eaves[1], eaves[0]), Theme.Named("candy"), Rose);
        pen.Tube(Polyline(Iso.Project(0.4f, -0.38f, 0.72f), ridge[0], eaves[0], eaves[1], ridge[1], ridge[0]), White, 7, 1.4f);
        for (var sweet = 0; sweet < 4; sweet++)
        {
            // Dividing by 3f puts the four sweets at 0, a third, two thirds and 1 along the ridge.
            // Whole-number division would put the first three on the same spot. Lifting each by
            // its radius of 7 rests it on the ridge.
            var place = Vector2.Lerp(ridge[0], ridge[1], sweet / 3f);
            pen.Ball(place.X, place.Y - 7, 7, Brights[sweet]);
        }
    }

    public static void RingedPlanet(Pen pen)
    {
        using var foot = pen.OnPlinth(Theme.Named("starlight").Frame, 0.28f);
        pen.Glow(0, -130, 84, 84, Water.Alpha(0.5f));
        pen.Tube("M0,0V-100M0,-30Q-44,-30 -46,-60M0,-44Q40,-44 42,-68", Butter, 4);
        pen.Ball(-46, -66, 11, Mint);
        pen.Ball(42, -74, 8, Rose);
        using var tilt = pen.At(0, -138, 1, -18);
        // The full ring is painted first, then the planet over it, and then the lower half of the
        // ring again. That makes the ring pass behind the planet and in front of it, so these
        // three steps must keep their order.
        pen.Tube(Ellipse(0, 0, 68, 17), Lamplight, 8);
        pen.Shaded(Circle(0, 0, 44), Plum, 8, inside: () =>
            pen.Stroke("M-44,-28Q0,-12 44,-28M-44,-10Q0,6 44,-10M-44,22Q0,38 44,22", Rose, 7));
        pen.Tube(Arc(0, 0, 68, 17, 0, 180), Lamplight, 8);
    }
}
