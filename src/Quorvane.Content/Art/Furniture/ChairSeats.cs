namespace Quorvane.Content.Art;

/// <summary>Chairs from the floor up to the seat. Each looks the same from the front and from behind.</summary>
static class ChairSeats
{
    const float Height = 0.58f;

    public static void Cushioned(Pen pen, Theme theme)
    {
        pen.Legs(0.24f, 0.1f, 0.42f, theme.Frame);
        pen.Box(0, 0, 0.64f, 0.64f, 0.38f, 0.48f, theme.Frame, 0.08f);
        pen.Box(0, 0, 0.55f, 0.52f, 0.48f, Height, theme.Main, 0.16f);
    }
}
