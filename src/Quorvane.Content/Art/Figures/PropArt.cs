/*
 * Holds the small pictures that go with a figure: its ground shadow, things for the hand, and the
 * emblems that Portraits fits beside a bust. Pose puts a held picture's origin at the hand and
 * turns it there, so coordinates here are distances from the grip. Things that point sideways
 * reach to the left, the way an unmirrored front view faces. Each picture is a shared static
 * instance.
 */
namespace Quorvane.Content.Art;

/// <summary>What people hold, with the pivot where the hand grips it.</summary>
static class PropArt
{
    public static readonly Picture GroundShadow = new("figure.shadow", pen => pen.Glow(0, 0, 54, 24, Shadow.Alpha(0.42f)));

    /// <summary>
    /// The handle runs from 10 below the grip to 18 above it, and the prongs end at y = -31.
    /// </summary>
    public static readonly Picture Fork = new("figure.fork", pen =>
        pen.Tube("M0,10V-18M-5,-31v9q5,6 10,0v-9M0,-31v12", Steel, 2.4f, 1.2f));

    /// <summary>
    /// Centred at y = -32 so that it sits on the fork's prongs when both share a position and turn.
    /// </summary>
    public static readonly Picture Morsel = new("figure.morsel", pen => pen.Shaded(Puff(0, -32, 6.5f, 6, 6), Clay, 2, 1.5f, light: 1.5f));

    public static readonly Picture Pan = new("figure.pan", pen =>
    {
        // The handle goes first, so the pan's body covers the end at x = -22.
        pen.Tube("M8,1L-22,-3", Walnut, 6);
        pen.Shaded("M-76,-9Q-72,13 -47,13Q-22,13 -18,-9Z", Iron, 3);
        pen.Flat(Ellipse(-47, -9, 29, 11), Iron.Light);
        pen.Fill(Ellipse(-47, -8, 24, 8), Iron.Shade);
    });

    public static readonly Picture Pancake = new("figure.pancake", pen =>
    {
        // Its origin is its own middle, so it turns about itself. At 19 units to each side it fits
        // the pan's inner 24.
        pen.Flat(Ellipse(0, 0, 19, 6.5f), Butter.Light, 1.6f);
        pen.Fill(Ellipse(0, -1, 14, 3.8f), Oak.Mix(Clay, 0.5f));
    });

    public static readonly Picture Microphone = new("figure.microphone", pen =>
    {
        pen.Shaded("M-5,-14H5L3,14Q0,17 -3,14Z", Iron, 2, 1.6f);
        pen.Shaded(Circle(0, -21, 10), Steel, 2.5f, 1.6f, inside: () =>
            pen.Stroke("M-10,-25h20M-10,-20h20M-4,-32v20M3,-32v20", Steel.Outline.Alpha(0.4f), 1));
        // The band comes last, to hide the joint between the stem's top at -14 and the head's
        // lower edge at -11.
        pen.Tube("M-6,-13h12", Butter, 2.6f, 1.2f);
    });

    public static readonly Picture Note = new("figure.note", pen =>
        pen.Flat(Ellipse(-8, 8, 6, 4.6f) + Ellipse(8, 5, 6, 4.6f) + "M-5,8V-12L14,-16V5H11V-9L-2,-6V8Z", Butter, 1.6f));

    public static readonly Picture Tray = new("figure.tray", pen =>
    {
        // The darker ellipse, 3 units lower, shows below the top one as the tray's thickness.
        pen.Flat(Ellipse(0, 2, 38, 13), Steel.Shade);
        pen.Flat(Ellipse(0, -1, 40, 13), Steel.Light, 1.6f);
        pen.Stroke(Ellipse(0, -1, 33, 9.5f), Steel.Shade, 1.4f);
    });

    /// <summary>Stands in for a dish, and is as large as one.</summary>
    public static readonly Picture Cloche = new("figure.cloche", pen =>
    {
        // The dome is drawn over the knob's lowest part: it peaks near y = -50.5, and the knob
        // reaches down to -49.
        pen.Flat(Circle(0, -55, 6), Butter);
        pen.Shaded("M-40,-10C-40,-64 40,-64 40,-10C30,4 -30,4 -40,-10Z", Steel.Light, 7);
        pen.Shine("M-28,-22q4,-16 18,-20", 4, 0.9f);
    });

    public static readonly Picture Parcel = new("figure.parcel", pen =>
    {
        pen.Tube("M-10,-20C-10,-38 10,-38 10,-20", Walnut, 3, 1.3f);
        // The box starts at y = -22 and so covers the handle's ends at -20.
        pen.Shaded("M-22,-22H22L25,26H-25Z", Oak, 5, light: 2);
        pen.Flat(Circle(0, 3, 14), Cream, 1.4f);
        pen.Fill(Heart(0, 4, 9), Tomato);
    });

    public static readonly Picture Cone = new("figure.cone", pen =>
    {
        pen.Shaded("M-14,-6L0,30L14,-6Z", Oak, 3, inside: () =>
            pen.Stroke("M-14,0l18,18M-6,-6l16,16M14,0l-18,18M6,-6l-16,16", Oak.Outline.Alpha(0.5f), 1.3f));
        // The ruffled lower edge of the scoop lies at y = -6 and hides the wafer's straight top.
        pen.Shaded(Circle(0, -16, 15) + Puff(0, -6, 15, 4, 8), Rose, 3, light: 2);
        pen.Flat(Circle(2, -32, 4.5f), Tomato, 1.4f);
    });

    public static readonly Picture Moon = new("figure.moon", pen =>
    {
        // Taking the second circle away leaves a crescent, open to the upper right. The star, with
        // a radius of 10, sits in that gap of radius 21.
        pen.Shaded(Circle(0, 0, 26) - Circle(14, -9, 21), Butter, 3, light: 2);
        pen.Flat(Star(14, -8, 10, 4.6f), Cream, 1.5f);
    });
}
