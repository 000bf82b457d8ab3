namespace Quorvane.Content.Art;

/// <summary>
/// Draws one model from the front or from behind. Places are given as in the front view, where the model faces the lower
/// columns, and are turned half way round for the back view.
/// </summary>
sealed class Viewpoint(Pen pen, bool fromBehind)
{
    public Pen Pen => pen;

    public bool FromBehind => fromBehind;

    /// <summary>What a row or a column is multiplied by.</summary>
    public float Turn => fromBehind ? -1 : 1;

    public static ItemPictures BothSides(string name, Action<Viewpoint> draw) => new(
        Iso.Standing(name, pen => draw(new Viewpoint(pen, fromBehind: false))),
        Iso.Standing(name + ".back", pen => draw(new Viewpoint(pen, fromBehind: true))));

    /// <summary>Takes parts from the model's rear to its front, and draws the farthest first.</summary>
    public void RearToFront(params Action[] parts)
    {
        foreach (var part in fromBehind ? Enumerable.Reverse(parts) : parts)
            part();
    }

    public void Box(
        float row, float col, float rows, float cols, float from, float to, Colour colour, float corner = 0.04f, Colour? top = null) =>
        pen.Box(row * Turn, col * Turn, rows, cols, from, to, colour, corner, top);

    public Shape Cylinder(float row, float col, float radius, float from, float to, Colour colour, Colour? top = null) =>
        pen.Cylinder(row * Turn, col * Turn, radius, from, to, colour, top);

    public Shape Lathe(float row, float col, (float Radius, float Height)[] profile, Colour colour, Colour? top = null) =>
        pen.Lathe(row * Turn, col * Turn, profile, colour, top);

    public Pen.Scope Upright(float row, float col, float height, float scale = 1) => pen.Upright(row * Turn, col * Turn, height, scale);

    /// <summary>A cut-out across the model, centred on a column. Its detail shows from both sides.</summary>
    public void Board(Shape shape, float col, float thickness, Colour colour, Action? detail = null) =>
        pen.LeftBoard(shape, col * Turn - thickness / 2, thickness, colour, detail);

    /// <summary>Flat art on a face that looks forwards, hidden from behind.</summary>
    public void OnFront(float col, Action draw)
    {
        if (fromBehind)
            return;

        using (pen.LeftFace(0, col))
            draw();
    }

    /// <summary>Flat art on a face that looks backwards, hidden from the front.</summary>
    public void OnRear(float col, Action draw)
    {
        if (!fromBehind)
            return;

        using (pen.LeftFace(0, -col))
            draw();
    }
}
