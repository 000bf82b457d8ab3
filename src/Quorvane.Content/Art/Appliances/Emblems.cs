/*
 * Draws the small pictures that show what a machine makes, and the pole that carries them. A sign
 * moves and scales the pen with At, draws in its own units around (0, 0), and gives the pen back
 * when the using ends. Its shapes are ordered from back to front. Signpost takes a sign as a
 * delegate, so a sign meant for it needs the parameters x, y and scale.
 */
using static Quorvane.Content.Art.Fittings;
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

/// <summary>The signs that tell what a machine makes, each about 50 units across and centred on (x, y).</summary>
static class Emblems
{
    public static readonly Colour Salmon = Colour.Hex(0xFF8F66);
    public static readonly Colour Nori = Colour.Hex(0x35574A);

    extension(Viewpoint view)
    {
        /// <summary>A sign on a pole, clear of the dish.</summary>
        public void Signpost(Colour pole, Action<float, float, float> emblem, float scale = 1, float reach = Mast)
        {
            using var place = view.Upright(-reach, reach, WorkHeight);
            view.Pen.Flat(Ellipse(0, 0, 8, 4), pole, 1.4f);
            view.Pen.Pipe("M0,-1V-36", pole, 4);
            // The centre rises with the scale so that the lower edge stays near -26, overlapping
            // the pole's top at -36: the centre is at -48 for scale 1 and -44.7 for 0.85.
            emblem(0, -26 - 22 * scale, scale);
        }
    }

    extension(Pen pen)
    {
        public void Kernels(float x, float y, float width, int count)
        {
            // Odd kernels sit 4 units higher and those with i % 3 == 1 are yellower, so the row
            // looks uneven yet is the same on each drawing. With 5 kernels, 1 and 3 are raised, 1
            // and 4 yellow.
            foreach (var (i, at) in Spaced(x - width / 2, x + width / 2, count).Index())
                pen.Flat(Puff(at, y - i % 2 * 4, 6, 5.5f, 5, i), i % 3 == 1 ? Butter.Light : Cream, 1.1f);
        }

        public void PopcornSign(float x, float y, float scale)
        {
            using var place = pen.At(x, y, scale);
            Shape tub = "M-19,-6H19L14,26H-14Z";
            // The upper row is at the back; the lower row covers its feet, and the tub covers
            // theirs.
            pen.Kernels(0, -20, 16, 3);
            pen.Kernels(0, -9, 32, 5);
            pen.Fill(tub, White);
            pen.StripesIn(tub, 5, Tomato);
            // The outline waits until the stripes are in, as they would paint over its inner half.
            pen.Stroke(tub, Tomato.Outline, 1.8f);
        }

        public void DonutSign(float x, float y, float scale)
        {
            using var place = pen.At(x, y, scale);
            pen.Shaded(Circle(0, 0, 25) - Circle(0, -1, 7), Oak, 3, 1.8f);
            // The icing's hole has radius 9 against 7 in the dough, which leaves a rim of dough
            // around the hole.
            pen.Flat(Puff(0, -2, 18, 17, 9, roundness: 0.7f) - Circle(0, -1, 9), Rose, 1.2f);
            pen.Stroke("M-15,-8l3,-3M9,-14l4,2M-3,13h4", White, 2.4f);
            pen.Stroke("M-3,-16l4,-1M14,3l-1,4M-14,4l2,4", Teal, 2.4f);
        }

        public void ConeSign(float x, float y, float scale)
        {
            using var place = pen.At(x, y, scale);
            pen.Shaded("M-13,-2H13L0,32Z", Oak, 3, 1.6f);
            pen.Stroke("M-9,4L5,16M0,2L8,9M9,4L-5,16M0,2L-8,9", Oak.Shade, 1.4f);
            // Scoops go from the cone upwards, each hiding the top edge of what it rests on.
            pen.Shaded(Circle(0, -9, 14) + Puff(0, -1, 14, 4, 8), Rose, 3, 1.6f, light: 2);
            pen.Shaded(Arch(-11, -32, 22, 16) + Puff(0, -17, 11, 3, 7), Cream, 3, 1.6f);
            pen.Ball(0, -34, 4, Tomato);
        }

        public void MakiSign(float x, float y, float scale)
        {
            using var place = pen.At(x, y, scale);
            pen.Shaded("M-22,-7V12C-22,28 22,28 22,12V-7Z", Nori, 4, 1.6f);
            // Centred on the body's straight top edge at y = -7, which it covers to make the cut
            // end look round.
            pen.Flat(Ellipse(0, -7, 22, 15), Nori, 1.6f);
            pen.Fill(Puff(0, -7, 16, 10, 12), White);
            pen.Flat(Ellipse(-2, -7, 8, 5.5f), Salmon, 1);
            pen.Flat(Ellipse(6, -6, 4, 4), Lawn, 1);
        }

        public void FishSign(float x, float y, float scale)
        {
            using var place = pen.At(x, y, scale);
            pen.Shaded("M-26,0C-16,-17 4,-15 14,-3L26,-12Q22,0 26,12L14,3C4,15 -16,17 -26,0Z", Salmon, 3, 1.5f);
            pen.Stroke("M-9,-8q5,8 0,16M-1,-7q4,7 0,14M6,-4q2,4 0,8", Cream, 1.8f);
            pen.Fill(Circle(-17, -2, 2), Ink);
        }

        public void BottleSign(float x, float y, float scale)
        {
            using var place = pen.At(x, y, scale);
            pen.Shaded("M-3,-22H3C3,-10 9,-9 9,-1V19Q0,24 -9,19V-1C-9,-9 -3,-10 -3,-22Z", Ember, 3, 1.4f, light: 2);
            // Narrower than the bottle, 8 against 9 to each side, so the outline stays visible.
            pen.Fill(Rectangle(-8, 2, 16, 10), White);
            pen.Flat(Rectangle(-4.5f, -25, 9, 5, 2), Tomato, 1.1f);
            pen.Suds(17, -10, 0.4f);
        }

        public void Suds(float x, float y, float scale)
        {
            using var place = pen.At(x, y, scale);
            // The third component is the bubble's radius.
            foreach (var bubble in new Vector3[] { new(-8, 12, 13), new(12, -4, 9), new(-4, -20, 6) })
            {
                pen.Fill(Circle(bubble.X, bubble.Y, bubble.Z), Glass.Light, Sky, 1.8f);
                pen.Shine(Arc(bubble.X, bubble.Y, bubble.Z * 0.6f, bubble.Z * 0.6f, 190, 70), 2.4f, 1);
            }
        }
    }
}
