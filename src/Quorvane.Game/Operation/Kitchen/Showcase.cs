namespace Quorvane.Game;

static class Showcase
{
    // The rays fade out well beyond their box.
    const float RaysShare = 0.72f;

    /// <summary>A large picture on a sunburst of the given colour.</summary>
    public static PanelView Of(Widget subject, Colour colour, float height)
    {
        var rays = new PictureView(Effects.Rays) { Tint = Palette.White }.Size(height * RaysShare, height * RaysShare);
        return new PanelView(Skin.Rounded) { Tint = colour }.With(rays, subject).High(height).Fill();
    }

    /// <summary>An icon and a figure over their caption.</summary>
    public static PanelView Fact(Picture icon, string key, out Label figure, float size = 28) =>
        Panel(Skin.Inset, Column(Amount(icon, out figure, size), Text(key, TextStyle.Caption.Sized(20)).High(26).Fill()).Gap(0).Fill())
            .Pad(6).Fill().Grow();
}
