/*
 * Turns a Stance into a list of placed pictures that together form one person. Take must run
 * first: it stores the stance and gesture, works out origin and waist, and then adds the parts
 * from back to front, in a different order for each view. The layout methods work as if the figure
 * were unmirrored, and Add alone applies mirroring and the seat's offset. Draw, or a reader of
 * Pieces, then goes through the result, which the next Take overwrites.
 */
namespace Quorvane.Content.Art;

/// <summary>One part of a posed figure, in a picture's units from the figure's node and in degrees clockwise.</summary>
readonly record struct Piece(Picture? Picture, Vector2 At, float Turn = 0, float Scale = 1, bool IsMirrored = false);

/// <summary>A person's parts laid out for one instant, from the back to the front. It is refilled, so posing allocates nothing.</summary>
public sealed class Pose(Look look)
{
    /// <summary>
    /// The fullest case is a standing front view that holds something with a topping: shadow,
    /// tresses, four arm parts, two legs, hips, torso, head, eyes, mouth, held thing and topping
    /// make 15. Going past 16 would throw in Add.
    /// </summary>
    internal const int MostPieces = 16;
    internal const float BreathSeconds = 3.1f;

    const float ShoulderWidth = 23;
    const float ShoulderHeight = 113;

    readonly Piece[] pieces = new Piece[MostPieces];
    int count;
    Stance stance;
    Gesture gesture;
    Vector2 origin;
    Vector2 waist;

    /// <summary>
    /// A view of the reused array, not a copy, so it holds good until the next Take.
    /// </summary>
    internal ReadOnlySpan<Piece> Pieces => pieces.AsSpan(0, count);

    Doll Doll => look.Doll;
    Doll.Side Side => stance.FacesAway ? Doll.Back : Doll.Front;

    /// <summary>Before any mirroring the front view faces left (1) and the back view right (-1).</summary>
    int Forwards => stance.FacesAway ? -1 : 1;

    /// <summary>How far from the middle of its chair's cell the game puts a seated figure, in world units.</summary>
    public static Vector2 SeatShift(Facing facing) => facing switch
    {
        Facing.UpperRight => new Vector2(0.15f, 0.2f),
        Facing.UpperLeft => new Vector2(0.25f, 0.2f),
        _ => Vector2.Zero,
    };

    public void Take(in Stance next)
    {
        (stance, gesture, count) = (next, Gesture.Of(look.Habit, next), 0);
        // Undoes the shift the game gives a seated figure. X is negated, but y keeps its sign
        // because picture y grows downwards: (0.15, 0.2) becomes (-0.15, 0.2) before scaling.
        origin = stance.IsSeated ? SeatShift(stance.Facing) * new Vector2(-1, 1) * Picture.UnitsPerWorldUnit : Vector2.Zero;
        // The body rises twice in each pair of steps: by 4 units at gait 0 and 0.5, when the legs
        // pass each other, and by none at 0.25 and 0.75, when they are furthest apart.
        var bob = 4 * stance.Stride * MathF.Abs(MathF.Cos(stance.Gait * MathF.Tau));
        // The waist moves against the lean, which keeps the figure balanced over its feet.
        waist = new Vector2(gesture.Lean * -0.6f, -Doll.HipHeight - bob);

        if (!stance.IsSeated)
            Add(PropArt.GroundShadow, Vector2.Zero);
        if (stance.FacesAway)
            LayOutBack();
        else
            LayOutFront();
    }

    public void Draw(Pen pen)
    {
        foreach (var piece in Pieces)
        {
            using var place = pen.At(piece.At.X, piece.At.Y, piece.Scale, piece.Turn);
            // The mirror lies inside the turn, so it flips the picture alone. Add has already
            // reversed the angle for a mirrored figure.
            using var mirror = pen.Stretch(piece.IsMirrored ? -1 : 1, 1);
            pen.Draw(piece.Picture!);
        }
    }

    void LayOutFront()
    {
        // A hand that holds something comes round in front of the face.
        var holds = gesture.Held.Picture is not null;
        // Tresses hang behind the body here, so they come first. In the back view they come last.
        AddTresses();
        AddUpperArm(gesture.Leading, -1);
        if (!holds)
            AddForearm(gesture.Leading, -1);
        AddBody();
        AddUpperArm(gesture.Trailing, 1);
        AddForearm(gesture.Trailing, 1);
        AddOnNeck(Side.Head);
        AddOnNeck(Doll[gesture.Eyes]);
        AddOnNeck(Doll[gesture.Mouth]);
        if (holds)
            AddHoldingForearm(-1);
    }

    void LayOutBack()
    {
        AddUpperArm(gesture.Trailing, -1);
        AddForearm(gesture.Trailing, -1);
        AddBody();
        AddUpperArm(gesture.Leading, 1);
        // This also serves an empty hand, because Add skips null pictures and leaves just the
        // forearm.
        AddHoldingForearm(1);
        AddOnNeck(Side.Head);
        AddTresses();
    }

    void AddBody()
    {
        if (stance.IsSeated)
            AddSeatedLegs();
        else
            AddStandingLegs();
        Add(Side.Torso, OnBody(0, Doll.HipHeight), gesture.Lean);
    }

    void AddStandingLegs()
    {
        var (swing, lift) = MathF.SinCos(stance.Gait * MathF.Tau);
        // The two legs get opposite values, so one swings forwards while the other goes back. This
        // one is higher on the screen, thus farther off, and is drawn first.
        AddLeg(new Vector2(-12, -3), -swing * Forwards, -lift * Forwards);
        AddLeg(new Vector2(12, 2), swing * Forwards, lift * Forwards);
        Add(Side.Hips, waist, 2.5f * swing * stance.Stride - gesture.Lean);
    }

    void AddLeg(Vector2 hip, float swing, float lift)
    {
        // The floor slopes on the screen: a foot put forwards goes down in the front view and up in the back view.
        var step = new Vector2(-hip.X * 0.4f, 5 * swing * Forwards - 7 * Math.Max(0, lift)) * stance.Stride;
        // At gait 0.25 and full stride in the front view, the second leg has swing 1: its foot
        // moves 5 down and the leg turns 25 degrees clockwise, to the left. Lift raises a leg by
        // up to 7 while it travels forwards.
        Add(Side.Leg, hip + step - new Vector2(0, Doll.HipHeight), 25 * swing * stance.Stride * Forwards);
    }

    void AddSeatedLegs()
    {
        // The shins swing 7 degrees either way, or 2 when the figure is cross.
        var dangle = (stance.Mood == Mood.Cross ? 2 : 7) * stance.Wave(1.5f);
        if (stance.FacesAway)
        {
            Add(Side.Shin, new Vector2(52, -72), -dangle);
        }
        else
        {
            Add(Side.Shin, new Vector2(-41, -49), dangle);
            Add(Side.Shin, new Vector2(-17, -39), -dangle);
        }

        Add(Side.Lap, waist);
    }

    void AddUpperArm(Arm arm, int side) => Add(Doll.UpperArm, Shoulder(side), Angle(arm.Upper));

    void AddForearm(Arm arm, int side) => Add(Doll.Forearm, Elbow(arm, side), Angle(arm.Fore), isMirrored: stance.FacesAway);

    void AddHoldingForearm(int side)
    {
        var arm = gesture.Leading;
        var hand = Elbow(arm, side) + Turned(new Vector2(0, LimbArt.ForearmLength), Angle(arm.Fore));
        // A carried thing rests on the hand and is drawn over it. Anything else is gripped, so the
        // forearm comes afterwards and covers it.
        var liesOnHand = stance.Activity == Activity.Carrying;
        if (liesOnHand)
            AddForearm(arm, side);
        AddAtHand(gesture.Held, hand);
        AddAtHand(gesture.Topping, hand, keepsItsSide: true);
        if (!liesOnHand)
            AddForearm(arm, side);
    }

    /// <summary>
    /// Passing IsMirrored cancels out against the test in Add, so a thing that keeps its side is
    /// never drawn flipped. Other things are flipped whenever the figure faces right, in either
    /// view.
    /// </summary>
    void AddAtHand(Piece piece, Vector2 hand, bool keepsItsSide = false) => Add(
        piece.Picture,
        hand + piece.At * new Vector2(Forwards, 1),
        piece.Turn * Forwards,
        piece.Scale,
        keepsItsSide ? stance.IsMirrored : stance.FacesAway);

    void AddTresses() => AddOnNeck(Side.Tresses, 3 * stance.Stride * MathF.Sin(2 * stance.Gait * MathF.Tau));

    /// <summary>
    /// Head, eyes, mouth and tresses share this point, so they move as one. The extra 0.6 on top of
    /// the body's 0.9 lifts the head by up to 1.5 units with each breath.
    /// </summary>
    void AddOnNeck(Picture? picture, float swing = 0) =>
        Add(picture, OnBody(-1, Doll.NeckHeight + 0.6f * stance.Wave(BreathSeconds)), gesture.Lean + gesture.HeadTilt * Forwards + swing);

    void Add(Picture? picture, Vector2 at, float turn = 0, float scale = 1, bool isMirrored = false)
    {
        if (picture is null)
            return;

        var flip = stance.IsMirrored ? -1 : 1;
        // Two mirrorings cancel, hence the comparison. The origin is added after the flip, as it
        // already suits the facing.
        pieces[count++] = new Piece(picture, origin + at * new Vector2(flip, 1), turn * flip, scale, isMirrored != stance.IsMirrored);
    }

    Vector2 Shoulder(int side) => OnBody(side * ShoulderWidth, ShoulderHeight);

    Vector2 Elbow(Arm arm, int side) => Shoulder(side) + Turned(new Vector2(0, LimbArt.UpperArmLength), Angle(arm.Upper));

    /// <summary>
    /// Arm angles count forwards as positive. That is clockwise in the front view and anticlockwise
    /// in the back view, and the lean carries the arms along with the body.
    /// </summary>
    float Angle(float forwards) => forwards * Forwards + gesture.Lean;

    /// <summary>Where a point of the upper body is, once it has leant and breathed.</summary>
    Vector2 OnBody(float x, float height) =>
        waist + Turned(new Vector2(x, Doll.HipHeight - height - 0.9f * stance.Wave(BreathSeconds)), gesture.Lean);

    /// <summary>
    /// With y growing downwards a positive angle turns clockwise: (0, 24) turned by 90 degrees
    /// becomes (-24, 0).
    /// </summary>
    static Vector2 Turned(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
