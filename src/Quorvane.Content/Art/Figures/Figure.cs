using Quorvane.Platform.Scenes;

namespace Quorvane.Content.Art;

/// <summary>A person in the world, feet at the node. Its parts sort in tree order within the draw group that it is in.</summary>
public sealed class Figure : Node
{
    /// <summary>World units covered by a pair of steps.</summary>
    const float GaitLength = 1.5f;
    const float MostGaitsPerSecond = 3;
    const float StrideChangePerSecond = 8;

    static readonly (string Boolean, Facing Facing)[] Directions =
        [("front", Facing.LowerLeft), ("frontdown", Facing.LowerRight), ("back", Facing.UpperRight), ("backdown", Facing.UpperLeft)];

    static readonly (string Suffix, Activity Activity)[] Activities =
        [("eat", Activity.Eating), ("sitidle", Activity.Sitting), ("Cargo", Activity.Carrying), ("", Activity.Standing)];

    readonly Sprite[] sprites = new Sprite[Pose.MostPieces];
    readonly Pose pose;
    Vector2 lastPosition;
    float seconds;
    float gait;
    float stride;

    public Figure(Look look) : base(look.Name)
    {
        pose = new Pose(look);

        // Each person's clock starts elsewhere, so that a room never blinks or chews in unison.
        seconds = look.Name.Sum(letter => letter) * 0.37f % 10;
        for (var i = 0; i < sprites.Length; i++)
            sprites[i] = Add(new Sprite());

        Animator = Attach(new Animator(new Clip(1, _ => Play(Activity.Standing, Facing, mayWalk: false))));
        foreach (var (suffix, activity) in Activities)
        {
            var mayWalk = activity is Activity.Standing or Activity.Carrying;
            foreach (var (boolean, facing) in Directions)
                Animator.While(boolean + suffix, new Clip(1, _ => Play(activity, facing, mayWalk)));
        }

        Arrange(Activity.Standing);
    }

    /// <summary>Answers "front", "frontdown", "back" and "backdown", each alone or followed by "Cargo", "sitidle" or "eat".</summary>
    public Animator Animator { get; }

    /// <summary>Follows the animator's booleans. Set it to turn a figure that has none set.</summary>
    public Facing Facing { get; set; }

    public Mood Mood { get; set; }

    /// <summary>The dish on the tray. While there is one the tray stays up, also when no cargo boolean is set.</summary>
    public Picture? Carried { get; set; }

    /// <summary>The start of the names of the animator's booleans for one direction.</summary>
    public static string BooleanOf(Facing facing) => Directions[(int)facing].Boolean;

    void Play(Activity activity, Facing facing, bool mayWalk)
    {
        Facing = facing;

        // The game hurries the animator while a customer sits down, which must not make the head twitch.
        var elapsed = Scene!.FrameTime * Math.Min(1, Animator.Speed);
        seconds += elapsed;
        Walk(mayWalk ? Vector2.Distance(Position, lastPosition) : 0, elapsed);
        lastPosition = Position;
        Arrange(activity == Activity.Standing && Carried is not null ? Activity.Carrying : activity);
    }

    // The legs follow the ground covered: a waitress who waits with a walking boolean set stands still.
    void Walk(float distance, float elapsed)
    {
        gait = (gait + Math.Min(distance / GaitLength, MostGaitsPerSecond * elapsed)) % 1;
        stride = Math.Clamp(stride + (distance > 0 ? 1 : -1) * StrideChangePerSecond * elapsed, 0, 1);
    }

    void Arrange(Activity activity)
    {
        pose.Take(new Stance(activity, Facing) { Mood = Mood, Seconds = seconds, Gait = gait, Stride = stride, Carried = Carried });
        var pieces = pose.Pieces;
        for (var i = 0; i < sprites.Length; i++)
        {
            var (sprite, piece) = (sprites[i], i < pieces.Length ? pieces[i] : default);
            (sprite.Picture, sprite.Mirrored) = (piece.Picture, piece.IsMirrored);
            sprite.LocalPosition = new Vector2(piece.At.X, -piece.At.Y) / Picture.UnitsPerWorldUnit;
            (sprite.Rotation, sprite.Scale) = (-piece.Turn, new Vector2(piece.Scale));
        }
    }
}
