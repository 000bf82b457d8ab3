/*
 * Defines small pictures for effects, some in their own colours and some in plain or grey tones
 * that take a tint. They are drawn around or from the origin, which acts as the pivot when they
 * are placed.
 */
namespace Quorvane.Content.Art;

public static partial class Effects
{
    /// <summary>
    /// Matches the points of Sparkle's path, which reach 22 from the centre; change both together.
    /// </summary>
    public const float SparkleRadius = 22;

    public static readonly Picture Sparkle = Effect(pen => pen.Fill(
        "M0,-22Q3,-3 22,0Q3,3 0,22Q-3,3 -22,0Q-3,-3 0,-22Z", Paint.Radial((0.15f, White), (0.7f, Butter)), Butter.Shade, 1.8f));

    public static readonly Picture Steam = Effect(pen => pen.Soft(Puff(0, 0, 19, 16, 6), White.Alpha(0.85f), 2));

    public static readonly Picture Flame = Effect(pen =>
    {
        Shape tongue = "M0,0C-24,0 -22,-22 -12,-32L-8,-24Q-8,-42 4,-50C2,-34 19,-30 18,-15Q16,0 0,0Z";
        pen.Fill(tongue, Paint.Vertical(Tomato, Butter), Tomato, 1.6f);
        // Scaling works from the origin at the flame's foot, so the pale core stays low inside the
        // tongue, 3 units up.
        pen.Fill(tongue.Scaled(0.5f, 0.5f).Moved(0, -3), Butter.Mix(White, 0.6f));
    });

    public static readonly Picture OilDrop = Effect(pen => pen.Shaded("M0,-11C12,3 7,9 0,9C-7,9 -12,3 0,-11Z", Butter, 2, 1.4f, 1.5f));

    /// <summary>A stream to tint, hanging from its pivot.</summary>
    public static readonly Picture Pour = Effect(pen => pen.Fill(
        "M-5,0Q-2,30 -3,57Q0,63 3,57Q2,30 5,0Z", Paint.Horizontal((0.4f, Colour.Plain), (1, Colour.Hex(0xCCCCCC)))));

    /// <summary>One curl of paper to tint.</summary>
    public static readonly Picture Confetti = Effect(pen =>
        pen.Fill("M-11,-7Q0,-1 9,-8L12,5Q1,12 -9,6Z", Paint.Vertical(Colour.Plain, Colour.Hex(0xDDDDDD))));

    /// <summary>A sunburst to tint.</summary>
    public static readonly Picture Rays = Effect(pen =>
    {
        Shape ray = "M0,0L-26,-200H26Z";
        // Adds eleven copies, turned 30 to 330 degrees, to the first ray, making twelve. Each is
        // about 15 degrees wide, so the gaps are as wide as the rays.
        var burst = Enumerable.Range(1, 11).Aggregate(ray, (rays, i) => rays + ray.Turned(30 * i));
        pen.Fill(burst, Paint.Radial((0.2f, Colour.Plain.Alpha(0.8f)), (1, Colour.Plain.Alpha(0))));
        pen.Glow(0, 0, 120, 120, Colour.Plain.Alpha(0.7f));
    });
}
