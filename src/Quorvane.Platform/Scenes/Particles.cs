using System.Runtime.InteropServices;

namespace Quorvane.Platform.Scenes;

/// <summary>How particles are born and move, in world units and seconds.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    public float PerSecond { get; init; } = 4;
    public float Life { get; init; } = 1;
    public Vector2 Velocity { get; init; }

    /// <summary>The most speed that is added in a random direction.</summary>
    public float Scatter { get; init; }

    /// <summary>How far from the node a particle may be born.</summary>
    public Vector2 Spread { get; init; }

    public float Gravity { get; init; }
    public float StartScale { get; init; } = 1;
    public float EndScale { get; init; } = 1;

    /// <summary>The most degrees a second, either way.</summary>
    public float Spin { get; init; }

    public IReadOnlyList<Colour> Tints { get; init; } = [Colour.Plain];
}

/// <summary>Small pictures that drift from the node and fade.</summary>
public sealed class Particles : Drawable
{
    // Not the game's dice: how much steam rises must not change what happens next.
    static readonly Random Chance = new(1);

    readonly List<Particle> live = [];
    readonly ParticleStyle style;
    float owed;

    public Particles(ParticleStyle style, string name = "") : base(name)
    {
        this.style = style;
        Attach(new Mover(this));
    }

    /// <summary>While false no more are born, and the rest live out their time.</summary>
    public bool Emitting { get; set; }

    internal override bool ShowsInWorld => live.Count > 0;

    public void Burst(int count)
    {
        for (var i = 0; i < count * Engine.Current.Quality.ParticleShare(); i++)
            Emit();
    }

    internal override void Draw(Painter painter)
    {
        var toScreen = painter.ToScreen;
        var largest = Math.Max(style.StartScale, style.EndScale);
        foreach (var particle in live)
        {
            var age = particle.Age / style.Life;
            var place = particle.Origin + particle.Velocity * particle.Age
                - new Vector2(0, style.Gravity * particle.Age * particle.Age / 2);
            painter.ToScreen = Matrix3x2.CreateScale(float.Lerp(style.StartScale, style.EndScale, age) / largest)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(place * new Vector2(1, -1) * Picture.UnitsPerWorldUnit) * toScreen;
            painter.Draw(style.Picture, Vector2.Zero, particle.Tint.Alpha(Ease.Linear(age * 10) * Ease.Linear((1 - age) * 2.5f)), largest);
        }
    }

    void Emit()
    {
        var (sin, cos) = MathF.SinCos(Chance.Between(0, MathF.Tau));
        live.Add(new Particle(
            style.Spread * new Vector2(Chance.Between(-1, 1), Chance.Between(-1, 1)),
            style.Velocity + new Vector2(cos, sin) * style.Scatter * Chance.Between(0.4f, 1),
            style.Spin * Chance.Between(-1, 1),
            Chance.Pick(style.Tints)));
    }

    void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
            particle.Age += seconds;

        while (live.Count > 0 && live[0].Age >= style.Life)
            live.RemoveAt(0);

        if (!Emitting)
            return;

        for (owed += Math.Min(seconds, style.Life) * style.PerSecond * Engine.Current.Quality.ParticleShare(); owed >= 1; owed--)
            Emit();
    }

    record struct Particle(Vector2 Origin, Vector2 Velocity, float Spin, Colour Tint, float Age = 0);

    sealed class Mover(Particles particles) : Component
    {
        protected override void OnFrame() => particles.Advance(Scene.FrameTime);

        protected override void OnHidden() => particles.live.Clear();
    }
}
