/*
 * Draws a person's head in layers on a Pen, with colours and styles taken from a Look. DrawFront
 * and DrawBack paint a whole head, and each later layer covers the earlier ones, so the order of
 * calls decides what hides what. DrawEyes and DrawMouth paint the face separately, in the same
 * coordinates, and belong on top of a front head. The face looks to the left, so its features
 * centre near x = -8 instead of 0.
 */
namespace Quorvane.Content.Art;

enum Eyes { Open, Shut, Beaming, Scowling }

enum Mouth { Smile, Laugh, Frown, Chew, Sing }

/// <summary>A head around its middle. Eyes and mouth are drawn apart from it, so that a new expression costs a tiny picture.</summary>
static class HeadArt
{
    const string Skull = "M-49,-4C-49,-34 -28,-47 0,-47C28,-47 49,-32 49,-2C49,28 28,44 -4,44C-34,44 -52,28 -49,-4Z";
    /// <summary>
    /// The eyes lie 18 units either side of x = -8: -26 + 18 = -8 and 10 - 18 = -8. Brows, lips and
    /// glasses have that middle written into their paths, so moving the eyes means editing those as
    /// well.
    /// </summary>
    const float LeftEye = -26;
    const float RightEye = 10;

    static readonly Colour Pupil = Colour.Hex(0x3A2226);
    static readonly Colour Lips = Colour.Hex(0x5E2226);
    static readonly Colour Throat = Colour.Hex(0x8C2F34);
    static readonly Colour Blush = Colour.Hex(0xF4665C).Alpha(0.38f);

    public static void DrawFront(Pen pen, Look look)
    {
        HairArt.DrawCrown(pen, look);
        // The fringe's own shape, moved 1 across and 5 down and filled with darker skin, becomes
        // its shadow on the forehead.
        pen.Shaded(Skull, look.Skin, 4, inside: () => pen.Fill(HairArt.Fringe(look.Hairstyle).Moved(1, 5), look.Skin.Shade.Alpha(0.75f)));
        DrawComplexion(pen, look);
        if (look.Whiskers == Whiskers.Beard)
            DrawBeard(pen, look);
        // The clip keeps the fringe to the room the hat leaves, and ends with this statement so
        // that the ear and the hat are drawn whole.
        using (pen.Clip(HatArt.HairRoom(look.Hat)))
            HairArt.DrawFringe(pen, look);
        DrawEar(pen, look, 47);
        HatArt.Draw(pen, look, fromBehind: false);
    }

    public static void DrawBack(Pen pen, Look look)
    {
        pen.Shaded(Skull, look.Skin, 4);
        if (look.Whiskers == Whiskers.Beard)
            pen.Shaded("M34,14L49,16C50,36 34,50 12,48L8,40Q28,34 34,14Z", look.Hair, 3);
        using (pen.Clip(HatArt.HairRoom(look.Hat)))
            HairArt.DrawBack(pen, look);
        if (look.Glasses is { } frames)
            pen.Stroke("M36,3L51,-1v12", frames, 2.8f);
        // Drawn after the glasses, an ear that the hair leaves free hides the end of their arm at
        // (36,3), since it spans y 1.5 to 22.5.
        DrawEar(pen, look, 36);
        HatArt.Draw(pen, look, fromBehind: true);
        if (look.Hairstyle == Hairstyle.Bun)
            HairArt.DrawBun(pen, look, -14, -56);
    }

    public static void DrawEyes(Pen pen, Look look, Eyes eyes)
    {
        DrawEye(pen, look, eyes, LeftEye, -1);
        DrawEye(pen, look, eyes, RightEye, 1);
        Shape brows = eyes == Eyes.Scowling ? "M-34,-8L-18,-1M2,-1L18,-8" : "M-32,-7q5,-5 11,-3M5,-10q6,-2 11,3";
        pen.Stroke(brows, look.Hair.Outline, eyes == Eyes.Scowling ? 3.4f : 2.4f);
        if (look.Glasses is not { } frames)
            return;

        // The lenses centre on x = -27 and 11 with a radius of 14, so their inner edges are at -13
        // and -3, where the bridge starts and ends.
        pen.Fill(Ellipse(LeftEye - 1, 8, 14, 13), White.Alpha(0.1f), frames, 2.8f);
        pen.Fill(Ellipse(RightEye + 1, 8, 14, 13), White.Alpha(0.1f), frames, 2.8f);
        pen.Stroke("M-13,6q5,-3 10,0M25,6L40,3", frames, 2.8f);
    }

    public static void DrawMouth(Pen pen, Look look, Mouth mouth)
    {
        // The lips move down 3 to make room for the moustache, which is drawn after the shift has
        // ended and so stays put.
        using (pen.At(0, look.Whiskers == Whiskers.Moustache ? 3 : 0))
            DrawLips(pen, look, mouth);
        if (look.Whiskers == Whiskers.Moustache)
            pen.Shaded("M-8,20C-16,14 -22,26 -32,20C-30,32 -14,31 -8,26C-2,32 14,33 17,21C6,27 2,14 -8,20Z", look.Hair, 1.5f, 1.6f);
    }

    static void DrawLips(Pen pen, Look look, Mouth mouth)
    {
        switch (mouth)
        {
            case Mouth.Smile:
                pen.Stroke("M-16,27q8,7 16,0", Lips, 2.7f);
                break;
            case Mouth.Frown:
                pen.Stroke("M-16,33q8,-8 16,0", Lips, 2.7f);
                break;
            case Mouth.Chew:
                pen.Stroke("M-14,29q3,3 6,0q3,3 6,0M2,25q3,4 0,8", Lips, 2.4f);
                break;
            default:
                // Laugh and Sing both come here, as would a new Mouth without a case of its own,
                // which would get the laughing shape.
                var opening = mouth == Mouth.Sing ? Ellipse(-8, 31, 6.5f, 7.5f) : "M-19,24Q-8,28 3,24C2,41 -18,41 -19,24Z";
                pen.Fill(opening, Throat, look.Skin.Outline, 1.4f);
                // Tongue and teeth reach past the opening and are trimmed to it: the laughing
                // mouth ends near y = 37, the tongue at 42.
                using (pen.Clip(opening))
                {
                    pen.Fill(Ellipse(-7, 37, 7, 5), Rose);
                    pen.Fill(Ellipse(-8, 24, 9, 4), White);
                }

                break;
        }
    }

    static void DrawEye(Pen pen, Look look, Eyes eyes, float x, int outwards)
    {
        using var place = pen.At(x, 7.4f);
        // A closed eye is a line lower down than the open eye's upper edge, so its lash drops by 5
        // to meet it.
        if (look.HasLashes)
            pen.Stroke(((Shape)"M4,-4q4,1.5 6.5,-1").Scaled(outwards, 1).Moved(0, eyes is Eyes.Shut or Eyes.Beaming ? 5 : 0), Pupil, 2.2f);
        if (eyes is Eyes.Shut or Eyes.Beaming)
        {
            pen.Stroke(eyes == Eyes.Shut ? "M-7,1q7,6 14,0" : "M-7,3q7,-10 14,0", Pupil, 3.2f);
            return;
        }

        // The scowling lid slopes from -10 at the outer side to -3 beside the nose, and scaling by
        // outwards mirrors it for the left eye. The level lid at -12 lies above the white's top at
        // -9.4 and cuts nothing off.
        Shape belowLid = eyes == Eyes.Scowling ? "M-10,-3L10,-10V12H-10Z" : "M-10,-12H10V12H-10Z";
        using var lid = pen.Clip(belowLid.Scaled(outwards, 1));
        pen.Fill(Ellipse(0.4f, 0, 7.8f, 9.4f), White);
        pen.Fill(Ellipse(-0.4f, 0, 6.6f, 8.6f), Pupil);
        // The highlights are not scaled by outwards, so both eyes catch the light on the same
        // side.
        pen.Fill(Circle(-2.4f, -3.2f, 2.5f), Colour.Plain);
        pen.Fill(Circle(1.6f, 4, 1.2f), Colour.Plain.Alpha(0.7f));
    }

    static void DrawComplexion(Pen pen, Look look)
    {
        var crease = look.Skin.Shade.Mix(look.Skin.Outline, 0.5f);
        pen.Fill(Ellipse(-35, 22, 8.5f, 5.5f), Blush);
        pen.Fill(Ellipse(21, 22, 8.5f, 5.5f), Blush);
        pen.Stroke("M-10,14q-4,4 1,5.5", crease, 2.2f);
        if (look.HasFreckles)
            pen.Stroke("M-38,20h.1M-32,23h.1M-28,20h.1M14,20h.1M19,23h.1M24,20h.1", Clay.Shade, 2.2f);
        if (look.HasWrinkles)
            pen.Stroke("M-24,27q-2,4 0,7M8,27q2,4 0,7M-20,-19q11,-3 22,0", crease.Alpha(0.6f), 1.6f);
    }

    static void DrawBeard(Pen pen, Look look)
    {
        pen.Shaded(
            "M-50,8C-46,22 -36,28 -26,23C-18,18 -12,20 -8,21C-4,20 4,18 12,23C24,28 34,20 35,6L46,8C48,36 26,56 -6,56C-36,56 -54,36 -50,8Z",
            look.Hair,
            4);
        // Clears a patch of skin in the beard for the mouth, which is drawn later. It spans x -22
        // to 6, wider than the laugh's -19 to 3.
        pen.Fill(Ellipse(-8, 31, 14, 8), look.Skin);
        pen.Stroke("M-32,36l2,6M-14,45v5M4,44l-1,5M22,35l-3,6", look.Hair.Light.Alpha(0.6f));
    }

    static void DrawEar(Pen pen, Look look, float x)
    {
        if (!HairArt.CoversEars(look.Hairstyle))
        {
            pen.Shaded(Ellipse(x, 12, 8.5f, 10.5f), look.Skin, 2);
            pen.Stroke(((Shape)"M-2,8q5,1 3,8").Moved(x, 0), look.Skin.Shade);
        }

        // This is outside the test above, so earrings show even when hair covers the ears.
        if (look.HasEarrings)
            pen.Stroke(Circle(x - 2, 27, 6), Butter, 2.8f);
    }
}
