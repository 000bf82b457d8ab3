/*
 * Builds the pictures of one look, once, for a pose to put together. Each picture is shifted so
 * that its joint lies at the origin, which lets it be turned without further offsets. Front and
 * Back hold the parts that differ by side, while the arms, eyes and mouths exist once and are
 * picked by property or indexer.
 */
namespace Quorvane.Content.Art;

/// <summary>The parts of one person. The head and face turn about the neck, limbs about their joints, the rest about the hips.</summary>
sealed class Doll
{
    public const float HipHeight = 58;
    public const float NeckHeight = 127;

    /// <summary>
    /// Distance from the middle of the head, around which head and hair are drawn, down to the
    /// neck.
    /// </summary>
    const float NeckToFace = 40;

    readonly Look look;
    readonly Picture[] eyes;
    readonly Picture[] mouths;

    public Doll(Look look)
    {
        // Must come first, because Part reads the name from this field.
        this.look = look;
        // The indexers use the enum value as the position, so the values of Eyes and Mouth must
        // run from 0 without gaps or duplicates.
        eyes = [.. Enum.GetValues<Eyes>().Select(kind => OnNeck($"eyes.{kind}", pen => HeadArt.DrawEyes(pen, look, kind)))];
        mouths = [.. Enum.GetValues<Mouth>().Select(kind => OnNeck($"mouth.{kind}", pen => HeadArt.DrawMouth(pen, look, kind)))];
        UpperArm = Part("upperArm", pen => LimbArt.DrawUpperArm(pen, look));
        Forearm = Part("forearm", pen => LimbArt.DrawForearm(pen, look));
        var hasTresses = HairArt.HasTresses(look.Hairstyle);
        Front = new Side(
            OnNeck("head", pen => HeadArt.DrawFront(pen, look)),
            hasTresses ? OnNeck("tresses", pen => HairArt.DrawTresses(pen, look)) : null,
            OnHips("torso", pen => TorsoArt.DrawFront(pen, look)),
            OnHips("hips", pen => LimbArt.DrawHips(pen, look, fromBehind: false)),
            OnHips("lap", pen => LimbArt.DrawLap(pen, look)),
            Part("leg", pen => LimbArt.DrawLeg(pen, look, fromBehind: false)),
            Part("shin", pen => LimbArt.DrawShin(pen, look, fromBehind: false)));
        // Long hair gets no tresses here, because HairArt.DrawBack already includes its full
        // length.
        Back = new Side(
            OnNeck("back.head", pen => HeadArt.DrawBack(pen, look)),
            hasTresses && look.Hairstyle != Hairstyle.Long ? OnNeck("back.tresses", pen => HairArt.DrawBackTresses(pen, look)) : null,
            OnHips("back.torso", pen => TorsoArt.DrawBack(pen, look)),
            OnHips("back.hips", pen => LimbArt.DrawHips(pen, look, fromBehind: true)),
            OnHips("back.lap", pen => LimbArt.DrawLapFromBehind(pen, look)),
            Part("back.leg", pen => LimbArt.DrawLeg(pen, look, fromBehind: true)),
            Part("back.shin", pen => LimbArt.DrawShin(pen, look, fromBehind: true)));
    }

    public Side Front { get; }
    public Side Back { get; }
    public Picture UpperArm { get; }
    public Picture Forearm { get; }

    public Picture this[Eyes kind] => eyes[(int)kind];

    public Picture this[Mouth kind] => mouths[(int)kind];

    /// <summary>
    /// Moves the drawing so that the point at pivotY lands on the origin. With 40 for the neck, a
    /// point drawn at y 40 ends up at 0.
    /// </summary>
    Picture Part(string name, Action<Pen> draw, float pivotY = 0) => new($"figure.{look.Name}.{name}", pen =>
    {
        using (pen.At(0, -pivotY))
            draw(pen);
    });

    Picture OnNeck(string name, Action<Pen> draw) => Part(name, draw, NeckToFace);

    /// <summary>
    /// Negative because y grows downwards: these parts are drawn from the ground, with the hips at
    /// y -58.
    /// </summary>
    Picture OnHips(string name, Action<Pen> draw) => Part(name, draw, -HipHeight);

    /// <summary>
    /// Tresses is null for hairstyles where nothing hangs loose, so whoever draws a side must allow
    /// for that.
    /// </summary>
    public sealed record Side(Picture Head, Picture? Tresses, Picture Torso, Picture Hips, Picture Lap, Picture Leg, Picture Shin);
}
