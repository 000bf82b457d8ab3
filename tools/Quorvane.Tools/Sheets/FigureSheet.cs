/*
 * Lays out every character standing, seen from both sides, and then strips of five frames for each
 * motion. Cells lists them, Walk and Motion vary one stance over time, and Cell wraps each in a
 * picture that draws through Draw.
 */
namespace Quorvane.Tools.Sheets;

/// <summary>Everybody from the front and from behind, then the motions frame by frame.</summary>
sealed class FigureSheet() : Sheet("figures", 10, 4)
{
    const int Frames = 5;

    /// <summary>
    /// One frame for all cells, so that figures can be compared: it reaches 290 above the origin
    /// and 30 below, and 125 to either side.
    /// </summary>
    static readonly Rect Frame = new(-125, -290, 250, 320);

    protected override IEnumerable<(string Label, Picture Picture)> Cells()
    {
        Look[] everybody = [.. Cast.Customers, .. Cast.Waitresses, Cast.Greeter, Cast.Chef, Cast.Singer];
        var front = new Stance(Activity.Standing, Facing.LowerLeft);
        var back = new Stance(Activity.Standing, Facing.UpperRight);
        return
        [
            .. everybody.Select(look => Cell(look.Name, look, front with { Seconds = 1 })),
            Cell("cross", Cast.Customers[0], front with { Mood = Mood.Cross }),
            .. everybody.Select(look => Cell(look.Name, look, back)),
            Cell("happy", Cast.Customers[0], front with { Mood = Mood.Happy }),
            .. Walk("walking", Cast.Customers[0], front),
            .. Walk("walking", Cast.Customers[4], back),
            .. Walk("carrying", Cast.Waitresses[0], new Stance(Activity.Carrying, Facing.LowerRight)),
            .. Walk("carrying", Cast.Waitresses[1], new Stance(Activity.Carrying, Facing.UpperLeft)),
            .. Motion("waving", Cast.Greeter, front, 0.17f),
            .. Motion("cooking", Cast.Chef, front, 0.5f),
            .. Motion("singing", Cast.Singer, front, 0.4f),
            .. Motion("eating", Cast.Customers[2], new Stance(Activity.Eating, Facing.LowerLeft), 0.29f),
        ];
    }

    /// <summary>
    /// Also draws the customers of DinerSheet. The pose is new on each call, so no frame depends on
    /// the one before; it must take the stance before it is drawn.
    /// </summary>
    public static void Draw(Pen pen, Look look, Stance stance)
    {
        var pose = new Pose(look);
        pose.Take(stance);
        pose.Draw(pen);
    }

    /// <summary>
    /// Steps the gait through 0, 0.2, 0.4, 0.6 and 0.8 at full stride, stopping short of 1.
    /// </summary>
    static IEnumerable<(string, Picture)> Walk(string label, Look look, Stance stance) =>
        Enumerable.Range(0, Frames).Select(frame => Cell(label, look, stance with { Stride = 1, Gait = (float)frame / Frames }));

    /// <summary>
    /// Moves by time instead of gait: an interval of 0.5 shows the motion at 0, 0.5, 1, 1.5 and 2
    /// seconds.
    /// </summary>
    static IEnumerable<(string, Picture)> Motion(string label, Look look, Stance stance, float interval) =>
        Enumerable.Range(0, Frames).Select(frame => Cell(label, look, stance with { Seconds = frame * interval }));

    static (string, Picture) Cell(string label, Look look, Stance stance) =>
        (label, new Picture(label, pen => Draw(pen, look, stance), Frame));
}
