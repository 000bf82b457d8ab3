/*
 * Draws each hairstyle in layers, so that a head can be put between them: the crown behind it, the
 * fringe over the face, and the tresses as separate pictures that can swing. From behind, DrawBack
 * replaces crown and fringe. A hairstyle picks an outline from Fringe or Back, and the matching
 * draw method adds gloss and strands in lighter and darker tones of the hair colour. Coordinates
 * are centred on the head with y growing downwards, and the face looks to the left. A new
 * hairstyle falls into the default arms until it gets its own.
 */
namespace Quorvane.Content.Art;

/// <summary>Hair, drawn around the middle of the head.</summary>
static class HairArt
{
    /// <summary>
    /// A style listed here must have outlines that come down far enough at the sides; the bob's
    /// fringe reaches y 46.
    /// </summary>
    public static bool CoversEars(Hairstyle style) => style is Hairstyle.Bob or Hairstyle.Long;

    /// <summary>What lies over the face.</summary>
    public static Shape Fringe(Hairstyle style) => style switch
    {
        Hairstyle.Short =>
            "M-50,2C-60,-14 -58,-34 -50,-41L-57,-50C-46,-52 -40,-52 -34,-55C-14,-68 26,-62 40,-46C58,-36 57,-12 50,8L42,4L38,15L33,12" +
            "C34,0 31,-10 25,-21C10,-12 -8,-13 -16,-22C-24,-16 -34,-16 -42,-20C-47,-14 -49,-6 -50,2Z",
        Hairstyle.Crop =>
            "M-49,-2C-58,-20 -54,-36 -46,-44C-44,-58 -28,-62 -18,-60C-8,-66 10,-65 18,-59C34,-60 44,-50 46,-42C56,-32 55,-10 50,6" +
            "L42,3L38,13L33,10C34,-4 31,-14 26,-24C6,-29 -22,-29 -40,-23C-45,-17 -48,-10 -49,-2Z",
        Hairstyle.Quiff =>
            "M-49,-2C-54,-14 -54,-26 -50,-34C-64,-42 -62,-60 -52,-68C-48,-62 -40,-63 -30,-66C-4,-72 22,-62 32,-51C54,-44 58,-16 50,8" +
            "L42,4L38,15L33,12C34,-4 31,-18 24,-30C6,-22 -22,-20 -41,-27C-46,-19 -48,-10 -49,-2Z",
        Hairstyle.Curls or Hairstyle.Afro =>
            "M-50,4C-64,-2 -64,-22 -56,-28C-62,-46 -46,-60 -34,-56C-28,-72 -6,-72 0,-65C12,-74 32,-68 35,-56C52,-58 62,-42 56,-30" +
            "C66,-20 62,0 51,5L42,2L37,12C30,6 30,-4 31,-10C22,-9 16,-14 15,-21C8,-14 -4,-15 -8,-23C-14,-15 -26,-15 -30,-22" +
            "C-34,-15 -40,-13 -45,-14Z",
        Hairstyle.Bob =>
            "M-52,22C-66,-30 -38,-57 0,-57C42,-57 64,-28 58,18C58,36 48,46 32,44C39,26 36,4 29,-15C18,-13 6,-13 -4,-14L-8,-24L-13,-14" +
            "C-24,-13 -34,-14 -43,-16C-48,-4 -49,10 -52,22Z",
        Hairstyle.Long =>
            "M-52,26C-68,-28 -38,-57 0,-57C42,-57 62,-30 58,10C56,28 64,38 58,52C54,64 42,70 30,68C40,58 30,48 34,34C38,16 34,0 27,-11" +
            "C10,-14 -10,-20 -20,-35C-26,-22 -38,-18 -45,-8C-49,2 -49,14 -52,26Z",
        Hairstyle.Pigtails =>
            "M-50,8C-62,-32 -36,-56 0,-56C38,-56 62,-32 51,8L42,3L38,12C35,2 33,-6 29,-14Q19,-13 12,-17L9,-25L4,-17Q-8,-14 -18,-17" +
            "L-22,-25L-26,-17Q-36,-14 -43,-17C-47,-10 -49,0 -50,8Z",
        Hairstyle.Balding =>
            "M33,12C34,0 28,-6 31,-15C29,-26 38,-32 44,-28C56,-30 60,-18 56,-11C60,-2 54,6 50,8L42,4L38,15Z" +
            "M-49,2C-58,-2 -58,-10 -55,-15C-58,-26 -48,-31 -42,-28C-46,-18 -48,-8 -49,2Z",
        _ =>
            "M-50,10C-64,-32 -36,-56 0,-56C38,-56 62,-32 51,8L42,3L38,14C35,4 33,-2 30,-8C22,-18 -4,-18 -15,-35C-22,-21 -38,-18 -46,-7Z",
    };

    public static void DrawFringe(Pen pen, Look look)
    {
        // Balding hair is two small patches, one at each side of the head, so it gets a narrower
        // shading than a full fringe.
        pen.Shaded(Fringe(look.Hairstyle), look.Hair, look.Hairstyle == Hairstyle.Balding ? 2 : 5);
        // Partly transparent, so that the gloss takes on the tone of the hair beneath it.
        var gloss = look.Hair.Light.Alpha(0.75f);
        switch (look.Hairstyle)
        {
            // The highlight goes on the bare scalp above the patches, as DrawBack does at the same
            // coordinates.
            case Hairstyle.Balding:
                pen.Shine("M-30,-31q8,-8 19,-9M-3,-40h3", 4.5f, 0.3f);
                break;
            case Hairstyle.Crop:
                pen.Stroke("M-40,-38q3,-9 12,-8M-16,-48q6,-6 13,-2M12,-48q8,-4 13,2", gloss, 3);
                break;
            // Both styles share one fringe. The afro differs by the large puff that DrawCrown puts
            // behind the head.
            case Hairstyle.Curls or Hairstyle.Afro:
                pen.Stroke("M-46,-36q2,-10 12,-9M-24,-50q6,-9 15,-5M6,-52q8,-6 15,0M-12,-36q6,-5 12,-1", gloss, 3.2f);
                break;
            case Hairstyle.Quiff:
                pen.Stroke("M-48,-52C-36,-50 -28,-60 -8,-58", gloss, 4.6f);
                pen.Stroke("M-42,-38C-20,-34 0,-46 20,-42M34,-38q9,9 10,22", look.Hair.Shade);
                break;
            // Serves the smooth styles: a gloss at the upper left and a darker strand at the
            // right.
            default:
                pen.Stroke("M-40,-33C-34,-43 -24,-47 -14,-48M-4,-48l8,1", gloss, 4.6f);
                pen.Stroke("M22,-40q14,8 19,24", look.Hair.Shade);
                break;
        }
    }

    /// <summary>Seen from the front: what stands up behind the head.</summary>
    public static void DrawCrown(Pen pen, Look look)
    {
        // The puff is 62 by 56 units in radius, wider than the fringe, so that a rim of hair
        // stands out all around the head.
        if (look.Hairstyle == Hairstyle.Afro)
            pen.Shaded(Puff(3, -16, 62, 56, 13, 4, 0.02f), look.Hair, 6);
        // Closes the space below the ears with hair in the shade tone, which makes it lie behind
        // the face and neck.
        if (look.Hairstyle == Hairstyle.Bob)
            pen.Flat("M-54,-10C-62,24 -56,46 -34,46H36L50,-10Z", look.Hair.Shade);
        // Set right of the middle and high up, towards the back of a head that faces left.
        if (look.Hairstyle == Hairstyle.Bun)
            DrawBun(pen, look, 16, -64);
    }

    /// <summary>
    /// Doll makes the tresses pictures just for these styles. Adding one here also needs an arm in
    /// DrawTresses, whose default draws long hair, and a branch in DrawBackTresses, which otherwise
    /// draws a ponytail.
    /// </summary>
    public static bool HasTresses(Hairstyle style) => style is Hairstyle.Ponytail or Hairstyle.Pigtails or Hairstyle.Long;

    /// <summary>Seen from the front: what hangs behind the shoulders and swings.</summary>
    public static void DrawTresses(Pen pen, Look look)
    {
        switch (look.Hairstyle)
        {
            case Hairstyle.Ponytail:
                pen.Shaded("M36,-42C66,-64 88,-30 78,2C74,18 78,28 84,34C56,38 48,10 50,-12Z", look.Hair, 6);
                pen.Stroke("M60,-40q10,6 10,20", look.Hair.Light.Alpha(0.7f), 3.5f);
                // The tie comes after the hair, so that it covers the root of the tail.
                pen.Flat(Ellipse(46, -39, 8, 10), look.Accent);
                break;
            case Hairstyle.Pigtails:
                DrawPigtails(pen, look);
                break;
            default:
                // Flat and in the shade tone, since this is the far side of the long hair, seen
                // past the neck. It reaches below y 70, well past the neck at 40.
                pen.Flat("M-52,-10C-62,16 -54,30 -60,46C-64,62 -52,76 -36,74H38C58,78 68,60 60,44L50,-10Z", look.Hair.Shade);
                break;
        }
    }

    /// <summary>The whole head of hair from behind.</summary>
    public static void DrawBack(Pen pen, Look look)
    {
        // Crop counts as curly for its strokes, although its outline is the default one in Back.
        var isCurly = look.Hairstyle is Hairstyle.Curls or Hairstyle.Afro or Hairstyle.Crop;
        pen.Shaded(Back(look.Hairstyle), look.Hair, look.Hairstyle == Hairstyle.Balding ? 4 : 7);
        if (look.Hairstyle == Hairstyle.Balding)
        {
            pen.Shine("M-30,-31q8,-8 19,-9M-3,-40h3", 4.5f, 0.3f);
            // The outline for balding hair dips in the middle and leaves the scalp bare, so these
            // strands start low, around y 2.
            pen.Stroke("M-34,2q-1,10 4,18M-14,6q-1,10 2,20M8,4q1,10 -2,18", look.Hair.Shade);
        }
        else if (isCurly)
        {
            pen.Stroke("M-42,-26q2,-10 12,-9M-22,-42q6,-9 15,-5M8,-42q8,-6 15,0M-16,-22q6,-5 12,-1", look.Hair.Light.Alpha(0.7f), 3.2f);
            pen.Stroke("M-36,2q5,8 13,4M-10,12q7,6 14,0M10,-12q7,5 13,-2", look.Hair.Shade, 2.4f);
        }
        else
        {
            pen.Stroke("M-38,-26C-32,-40 -20,-46 -8,-47M2,-47l7,1", look.Hair.Light.Alpha(0.8f), 5);
            // Just the smooth styles get here, so BackStrands needs no arms for curls, afro, crop
            // or balding.
            pen.Stroke(BackStrands(look.Hairstyle), look.Hair.Shade, 2.2f);
        }
    }

    /// <summary>Seen from behind: what hangs from the head and swings.</summary>
    public static void DrawBackTresses(Pen pen, Look look)
    {
        if (look.Hairstyle == Hairstyle.Pigtails)
        {
            // Pigtails are the same on both sides of the head, so one drawing serves both views.
            DrawPigtails(pen, look);
            return;
        }

        // The ponytail hangs to the left here and to the right in DrawTresses, because the view
        // from behind swaps the sides.
        pen.Shaded("M-18,-28C-52,-40 -68,-8 -60,20C-56,36 -60,46 -68,54C-32,58 -16,24 -16,-8Z", look.Hair, 5);
        pen.Stroke("M-36,-22q-14,4 -16,22", look.Hair.Light.Alpha(0.7f), 3.5f);
        pen.Stroke("M-34,-4q-2,24 -14,42", look.Hair.Shade);
        // Built at the origin and turned there before it is moved, so that it tilts about its own
        // middle.
        pen.Flat(Ellipse(0, 0, 6.5f, 11).Turned(12).Moved(-17, -20), look.Accent);
    }

    /// <summary>
    /// The default outline serves the crop, bun, ponytail and pigtails; what sets those apart is
    /// drawn elsewhere.
    /// </summary>
    static Shape Back(Hairstyle style) => style switch
    {
        Hairstyle.Bob => "M-56,14C-64,-30 -40,-57 0,-57C40,-57 58,-30 52,0C44,12 44,28 46,40C20,52 -60,56 -56,14Z",
        Hairstyle.Long =>
            "M-56,10C-62,-30 -40,-57 0,-57C40,-57 58,-30 52,0C42,14 48,28 42,42C44,58 32,72 18,68C10,78 -6,78 -14,71" +
            "C-26,78 -40,76 -45,66C-60,62 -62,46 -56,36C-53,28 -55,18 -56,10Z",
        Hairstyle.Curls => Puff(-5, -14, 51, 48, 12, 3, 0.02f),
        Hairstyle.Afro => Puff(-3, -14, 60, 54, 13, 3, 0.02f),
        Hairstyle.Balding => "M-52,-22C-40,-6 10,-2 34,-24C44,-28 52,-20 50,-10C40,-6 36,2 32,10C24,36 -6,40 -24,37C-48,30 -60,2 -52,-22Z",
        Hairstyle.Short or Hairstyle.Quiff =>
            "M-52,4C-60,-34 -36,-57 0,-57C16,-64 36,-60 54,-58L48,-46C56,-34 55,-20 52,-10C42,-8 36,0 32,10C28,24 20,32 10,37" +
            "L4,33L-4,40L-12,35L-22,39C-40,34 -50,20 -52,4Z",
        _ => "M-52,4C-60,-34 -36,-57 0,-57C36,-57 58,-36 52,-10C42,-8 36,0 32,10C26,32 4,40 -16,38C-38,36 -50,20 -52,4Z",
    };

    /// <summary>
    /// The pigtails get a long line from y -54 to 37, the parting between the two halves.
    /// </summary>
    static Shape BackStrands(Hairstyle style) => style switch
    {
        Hairstyle.Long => "M-34,-4q-6,20 0,34q4,14 -2,28M-10,-10q-4,22 1,40q3,16 -4,34M16,-6q4,20 -1,34q4,16 2,30",
        Hairstyle.Pigtails => "M-2,-54C-14,-30 -16,6 -10,37M-24,-12q-10,-6 -20,-6M4,-12q12,-8 28,-8",
        Hairstyle.Bun or Hairstyle.Ponytail => "M-32,20q-2,-20 8,-36M-6,28q4,-22 -4,-44M18,12q0,-20 -16,-34",
        _ => "M-22,-8q-4,18 3,32M2,-10q3,18 -2,32",
    };

    public static void DrawBun(Pen pen, Look look, float x, float y)
    {
        // Moves the origin until the method returns, so the shapes below are placed from the
        // middle of the bun.
        using var place = pen.At(x, y);
        // Drawn first so that the bun hides most of it. The band ends at y 22 and the bun at 16,
        // which leaves a strip of 6 units showing underneath.
        pen.Flat(Ellipse(0, 11, 19, 11), look.Accent);
        pen.Shaded(Ellipse(0, -2, 21, 18), look.Hair, 5, light: 2.5f);
        pen.Stroke("M-10,-7q10,-7 20,2M-6,2q7,-4 13,2", look.Hair.Shade);
    }

    static void DrawPigtails(Pen pen, Look look)
    {
        // The right-hand tail; the loop mirrors it for the left.
        Shape tail = "M46,-30C70,-44 84,-18 78,6C76,18 70,28 62,32C64,22 54,14 52,-4Z";
        foreach (var side in new[] { -1, 1 })
        {
            // Scaling x by -1 mirrors the tail about the middle of the head, so the point at 46
            // goes to -46. The gloss is mirrored with it, and the ties get there by multiplying
            // their x.
            pen.Shaded(tail.Scaled(side, 1), look.Hair, 4);
            pen.Stroke(((Shape)"M64,-22q8,12 4,30").Scaled(side, 1), look.Hair.Light.Alpha(0.6f), 3);
            pen.Flat(Circle(side * 51, -35, 7), look.Accent);
            pen.Flat(Circle(side * 56, -25, 7), look.Accent);
        }
    }
}
