/*
 * Draws a track and, inside it, a fill whose width follows Amount and which grows from the side
 * where reading starts.
 */
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

public sealed class FillBar(Colour colour) : Widget
{
    /// <summary>From 0 to 1.</summary>
    public float Amount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public Colour Colour { get; set; } = colour;

    protected override void Paint(Painter painter)
    {
        painter.Stretch(Skin.BarTrack, Bounds, Colour.Plain, Bounds.Height / Skin.BarHeight);

        // The inset is 11% of the height but at least 2: a bar 40 high gets 4.4, one 10 high gets
        // 2 rather than 1.1.
        var groove = Bounds.Inflate(-Math.Max(2, Bounds.Height * 0.11f));
        var filled = groove.Width * Amount;
        if (Amount > 0)
            painter.Stretch(
                Skin.BarFill(Colour),
                groove with { X = LocalizationManager.RightToLeft ? groove.Right - filled : groove.X, Width = filled },
                Colour.Plain,
                groove.Height / Skin.BarHeight);
    }
}
