/*
 * Draws the disc in Paint at the size of its own bounds, while the icon and caption are children
 * placed once, in the constructor, from the given size.
 */
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>A large icon on a coloured disc, with a caption hanging under it.</summary>
public sealed class RoundButtonView : PushButton
{
    public RoundButtonView(string name, Picture icon, string? captionKey, Action? pressed, Colour colour, float size) : base(name, pressed)
    {
        (Width, Height, Colour) = (size, size, colour);
        // Raised by 3% of the size, about the 3 units in 92 by which Skin.Disc raises its face, so
        // that the icon sits in the middle of that face.
        Icon = Add(Ui.Icon(icon, size * 0.66f).At(Anchor.Centre, 0, -size * 0.03f));
        if (captionKey is not null)
            Add(Ui.Text(captionKey, TextStyle.Outlined.Sized(22)).Size(size + 72, 30).At(Anchor.Bottom, 0, 26));
    }

    public PictureView Icon { get; }
    public Colour Colour { get; set; }

    protected override void Paint(Painter painter) =>
        painter.Draw(Skin.Disc(Colour), Bounds.Centre, Colour.Plain, Bounds.Width / Skin.DiscSize);
}
