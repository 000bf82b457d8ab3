namespace Quorvane.Platform.Widgets;

/// <summary>
/// Where a widget sits in the room it is given, from 0 to 1 each way. Null stretches it, unless it has a size of its own.
/// </summary>
public readonly record struct Anchor(float? X, float? Y)
{
    public static readonly Anchor TopLeft = new(0, 0);
    public static readonly Anchor Top = new(0.5f, 0);
    public static readonly Anchor TopRight = new(1, 0);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Centre = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 1);
    public static readonly Anchor Bottom = new(0.5f, 1);
    public static readonly Anchor BottomRight = new(1, 1);
    public static readonly Anchor Fill = new(null, null);
    public static readonly Anchor Across = new(null, 0.5f);
    public static readonly Anchor AcrossTop = new(null, 0);
    public static readonly Anchor AcrossBottom = new(null, 1);
}
