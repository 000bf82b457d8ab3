/*
 * Composes the logo in three layers: an emblem with crossed utensils, a signboard over its lower
 * edge, then the lettering and sparkles. DrawLogo sets that order, and each part leaves the pen's
 * origin as it found it.
 */
namespace Quorvane.Content.Art;

public static partial class Effects
{
    public static readonly Picture Logo = Effect(DrawLogo);

    static void DrawEmblem(Pen pen)
    {
        using var raised = pen.At(0, -22);
        // Both utensils turn about the same point, (0, -60), by opposite angles, so they cross
        // there. The badge painted next hides the crossing.
        using (pen.At(0, -60, 1, -48))
            pen.Tube("M-21,-232v42q21,28 42,0v-42M0,-234V0", Steel.Light, 12, 4);

        using (pen.At(0, -60, 1, 48))
            pen.Shaded(Ellipse(0, -200, 29, 42) + Rectangle(-8, -170, 16, 170), Steel.Light, 6, 4, 4);

        pen.Shaded(Puff(0, -125, 108, 108, 16, jitter: 0), Butter, 6, 5, 4);
        pen.Fill(Circle(0, -125, 92), Paint.Vertical(Tomato.Light, Tomato), Butter.Outline, 4);
        pen.Draw(Icons.Staff, 0, -142, 2.2f, -6);
    }

    static void DrawSignboard(Pen pen)
    {
        Shape board = "M-390,-42Q0,-98 390,-42Q394,0 440,8Q456,40 440,72Q394,80 390,122"
            + "Q0,178 -390,122Q-394,80 -440,72Q-456,40 -440,8Q-394,0 -390,-42Z";
        pen.Soft(board.Moved(0, 18), Shadow.Alpha(0.35f), 12);
        pen.Stroke(board.Moved(0, 8), Butter.Outline, 26);
        pen.Fill(board, Paint.Vertical((0, Teal.Light), (0.4f, Teal), (1, Teal.Shade)));
        pen.Tube(board, Butter, 14, 4);
        pen.Shine(board.Moved(-1, -3), 3);
    }

    static void DrawLogo(Pen pen)
    {
        DrawEmblem(pen);
        DrawSignboard(pen);
        // The same word is drawn twice, the darker copy 6 units lower, so its lower edge shows as
        // thickness. Keep text, size and x equal in both.
        pen.Letters("Quorvane", 0, 84, 144, Butter.Shade, Teal.Outline.Shade);
        pen.Letters("Quorvane", 0, 78, 144, Cream);
        foreach (var (x, y, scale) in ((int, int, float)[])[(-392, -50, 1.7f), (400, 128, 1.4f), (215, -140, 1.1f), (-225, -125, 0.8f)])
            pen.Draw(Sparkle, x, y, scale);
    }
}
