/*
 * Builds the round portraits of staff and customers from the same Doll parts that Pose uses for
 * whole figures. Portrait paints the plate, clips a bust to its window, then adds the inner rim
 * and an optional emblem over the clipped part. Both lists are filled when the class is
 * initialised, from static fields that have to be ready before them.
 */
namespace Quorvane.Content.Art;

/// <summary>Busts on round plates, 200 units across, with the pivot in the middle.</summary>
public static class Portraits
{
    const float Radius = 96;
    const float Rim = 8;

    /// <summary>
    /// Static fields are initialised in the order they are written, so these colours must stay
    /// above Plates and Staff, and Plates above Avatars.
    /// </summary>
    static readonly Colour Lilac = Colour.Hex(0xC5A3E6);
    static readonly Colour Night = Colour.Hex(0x4A5596);
    /// <summary>
    /// Customers take plates by index, so there must be at least as many plates as customers. A
    /// thirteenth customer would run past the end and throw.
    /// </summary>
    static readonly Colour[] Plates = [Butter, Teal, Mint, Rose, Sky, Plaster, Butter, Lawn, Lilac, Sky, Mint, Clay];

    /// <summary>By role: greeter, chef, waitress, delivery rider, street vendor, night manager, singer.</summary>
    public static IReadOnlyList<Picture> Staff { get; } =
    [
        Portrait(Cast.Greeter, Butter, Mouth.Laugh),
        Portrait(Cast.Chef, Teal, Mouth.Smile),
        Portrait(Cast.Waitresses[0], Mint, Mouth.Laugh),
        Portrait(Cast.DeliveryRider, Sky, Mouth.Laugh, PropArt.Parcel),
        Portrait(Cast.StreetVendor, Lawn, Mouth.Laugh, PropArt.Cone),
        Portrait(Cast.NightManager, Night, Mouth.Smile, PropArt.Moon),
        Portrait(Cast.Singer, Lilac, Mouth.Sing, PropArt.Microphone),
    ];

    public static IReadOnlyList<Picture> Avatars { get; } =
        [.. Cast.Customers.Select((look, index) => Portrait(look, Plates[index], index % 3 == 2 ? Mouth.Smile : Mouth.Laugh))];

    static Picture Portrait(Look look, Colour plate, Mouth mouth, Picture? emblem = null) => new($"portrait.{look.Name}", pen =>
    {
        var window = Circle(0, 0, Radius - Rim);
        pen.Fill(Circle(0, 0, Radius), Cream, Edge, 4);
        pen.Fill(window, Paint.Radial((0.4f, plate.Light), (1, plate)));
        // The clip ends before the rim and emblem are drawn, so the emblem may overlap the rim. A
        // toque is tall, so its wearer sits 16 units lower and is drawn smaller.
        using (pen.Clip(window))
        using (pen.At(1, look.Hat == Hat.Toque ? 62 : 46, look.Hat == Hat.Toque ? 0.96f : 1.08f))
            DrawBust(pen, look.Doll, mouth);
        pen.Stroke(window, plate.Outline, 2.5f);
        if (emblem is not null)
            pen.Fit(emblem, new Rect(-92, 22, 62, 70));
    }, new Rect(-100, -100, 200, 200));

    /// <summary>Head and shoulders, with the neck at the origin.</summary>
    static void DrawBust(Pen pen, Doll doll, Mouth mouth)
    {
        const float tilt = 3;
        if (doll.Front.Tresses is { } tresses)
            pen.Draw(tresses, degrees: tilt);
        // Positive degrees turn clockwise, so 20 on the left and -20 on the right both spread the
        // arms outwards. The torso then covers their upper ends.
        pen.Draw(doll.UpperArm, -29, 17, 1.2f, 20);
        pen.Draw(doll.UpperArm, 29, 17, 1.2f, -20);
        // The torso's pivot is at the hips while the bust's origin is the neck, hence the offset.
        // Only the torso is widened.
        using (pen.Stretch(1.12f, 1))
            pen.Draw(doll.Front.Torso, 0, Doll.NeckHeight - Doll.HipHeight);
        // Head, eyes and mouth share one pivot and must share one tilt, or the face slides off the
        // head.
        pen.Draw(doll.Front.Head, degrees: tilt);
        pen.Draw(doll[mouth == Mouth.Sing ? Eyes.Beaming : Eyes.Open], degrees: tilt);
        pen.Draw(doll[mouth], degrees: tilt);
    }
}
