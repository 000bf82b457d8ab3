namespace Quorvane.Content.Art;

/// <summary>A theme's colours toned down for floors and walls, which must not compete with what stands on them.</summary>
static class SurfaceTones
{
    extension(Theme theme)
    {
        public Colour Pale => theme.Surface.Mix(theme.Main, 0.1f);

        public Colour Pastel => theme.Surface.Mix(theme.Main, 0.36f);

        public Colour Muted => theme.Surface.Mix(theme.Main, 0.66f);

        public Colour PastelTrim => theme.Surface.Mix(theme.Trim, 0.55f);

        public Colour Timber => theme.Frame.Mix(Oak, 0.3f);

        public Colour Grout => theme.Surface.Mix(theme.Surface.Shade, 0.6f);
    }
}
