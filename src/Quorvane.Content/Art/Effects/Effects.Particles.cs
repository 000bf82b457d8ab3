namespace Quorvane.Content.Art;

public static partial class Effects
{
    public const float SparkleRadius = 22;

    public static readonly Picture Sparkle = Effect(pen => pen.Fill(
        "M0,-22Q3,-3 22,0Q3,3 0,22Q-3,3 -22,0Q-3,-3 0,-22Z", Paint.Radial((0.15f, White), (0.7f, Butter)), Butter.Shade, 1.8f));
}
