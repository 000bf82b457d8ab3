/*
 * Defines the speech and thought bubbles, the round pins and the arrow that point at something
 * from above. Their tips lie at or near the origin, so a picture placed on a target points to it.
 * Balloon and Pin share the same layers: a soft shadow slightly lower, then the body.
 */
namespace Quorvane.Content.Art;

public static partial class Effects
{
    /// <summary>Where a bubble's picture goes, from the pivot at the tip of its tail.</summary>
    public static readonly Vector2 BubbleMiddle = new(0, -72);

    /// <summary>
    /// The box spans -126 to -18, which centres it on BubbleMiddle's -72. The tail starts at -20,
    /// and that overlap of 2 merges both into one outline.
    /// </summary>
    public static readonly Picture Bubble = Effect(pen => Balloon(pen, Rectangle(-57, -126, 114, 108, 26) + "M-14,-20L0,0L14,-20Z"));

    public static readonly Picture ThoughtBubble = Effect(pen =>
        Balloon(pen, Puff(0, BubbleMiddle.Y - 2, 56, 47, 10, jitter: 0.02f) + Circle(8, -14, 6) + Circle(0, -3, 3.5f)));

    public static readonly Picture ConfirmBuy = Effect(pen => Pin(pen, Butter, Icons.Basket));

    public static readonly Picture ConfirmPlace = Effect(pen => Pin(pen, Palette.Action, Icons.Tick));

    public static readonly Picture Broken = Effect(pen => Pin(pen, Tomato, Icons.Wrench));

    /// <summary>Its pivot is its tip.</summary>
    public static readonly Picture DownArrow = Effect(pen => pen.Draw(Icons.ArrowDown, 0, -42, 1.5f));

    static void Balloon(Pen pen, Shape outline)
    {
        pen.Soft(outline.Moved(0, 5), Shadow.Alpha(0.3f), 4);
        pen.Fill(outline, Paint.Vertical(White, Cream), Edge, 2.6f);
    }

    static void Pin(Pen pen, Colour rim, Picture icon)
    {
        var outline = Circle(0, -62, 46) + "M-18,-22L0,0L18,-22Z";
        pen.Soft(outline.Moved(0, 4), Shadow.Alpha(0.3f), 4);
        pen.Shaded(outline, rim, 3, 3, 2);
        // A disc of 37 on a head of 46 leaves 9 units of rim showing.
        pen.Fill(Circle(0, -62, 37), Paint.Vertical(White, Cream), rim.Outline);
        pen.Draw(icon, 0, -62, 0.9f);
    }
}
