namespace Quorvane.Content.Art;

/// <summary>Counters fill their cell and share one height, so that a row of them reads as one worktop.</summary>
static class Counters
{
    const float Height = 1.3f;
    const float Reach = 0.47f;

    public static void Kitchen(Viewpoint view)
    {
        var pen = view.Pen;
        Carcass(pen, Teal, Teal.Outline);
        Faces(view, side: () => pen.RaisedPanel(-37, -104, 74, 82, Teal), front: () =>
        {
            pen.Fill(Rectangle(-37, -107, 74, 20, 4), Teal.Mix(Teal.Light, 0.5f), Teal.Shade);
            pen.RaisedPanel(-37, -81, 74, 59, Teal);
            pen.Tube("M-10,-97h20", Butter, 3.4f, 1.2f);
        });
        Worktop(pen, Cream);
    }

    static void Carcass(Pen pen, Colour colour, Colour plinth, float corner = 0.04f)
    {
        pen.Box(0, 0, 0.85f, 0.85f, 0, 0.14f, plinth, corner);
        pen.Box(0, 0, 2 * Reach, 2 * Reach, 0.12f, Height - 0.13f, colour, corner);
    }

    /// <summary>The back of a counter is finished like its sides.</summary>
    static void Faces(Viewpoint view, Action side, Action front)
    {
        view.OnFront(-Reach, front);
        view.OnRear(Reach, side);
        view.Pen.OnShadedFace(Reach, side);
    }

    static void Worktop(Pen pen, Colour colour, Colour? top = null, float corner = 0.06f)
    {
        pen.OnBothFaces(Reach, () => pen.Fill(Rectangle(-46, -118, 92, 9), Shadow.Alpha(0.18f)));
        pen.Box(0, 0, 1, 1, Height - 0.14f, Height, colour, corner, top);
    }
}
