namespace Quorvane.Game;

public static partial class GameConstan
{
    /// <summary>The experience that it takes to reach each level from the one before.</summary>
    public static readonly float[] xpNeeded =
    [
        0, 0, 11, 24, 38, 50, 60, 80, 100, 120, 150, 175, 200, 250, 275, 300, 325, 350, 400, 450,
        475, 500, 525, 550, 575, 600, 625, 650, 700, 775, 850, 900, 950, 1000, 1050, 1100, 1150, 1200, 1300,
        .. Enumerable.Range(0, 106).Select(step => 1400f + 50 * step),
        6800, 6900, 7000, 7100, 7200, 7300,
        .. Enumerable.Repeat(9999f, 180),
    ];
}
