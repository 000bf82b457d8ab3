namespace Quorvane.Content.Art;

/// <summary>The backs of the chairs, drawn flat with y = -100 one world unit above the floor.</summary>
static class ChairBacks
{
    const float Col = 0.28f;

    public static void Padded(Viewpoint view, Theme theme)
    {
        var frame = Arch(-30, -130, 60, 54, 20) + Posts(8, 90);
        view.Board(frame, Col, 0.08f, theme.Frame, () => Pad(view.Pen, Arch(-22, -123, 44, 40, 15), theme.Main));
    }

    static Shape Posts(float width, float top) =>
        Rectangle(-29, -top, width, top - 48, 2) + Rectangle(29 - width, -top, width, top - 48, 2);

    static void Pad(Pen pen, Shape shape, Colour colour) => pen.Shaded(shape, colour, 3, 1.5f, light: 2.5f);
}
