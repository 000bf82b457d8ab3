namespace Quorvane.Platform;

/// <summary>The lower levels bake pictures coarser and thin out particles.</summary>
public enum Quality
{
    Fastest,
    Fast,
    Simple,
    Good,
    Beautiful,
    Fantastic,
}

static class QualityEffects
{
    public static float Sharpness(this Quality quality) => Math.Min(1, 0.5f + 0.15f * (int)quality);

    public static float ParticleShare(this Quality quality) => ((int)quality + 1) / 6f;
}
