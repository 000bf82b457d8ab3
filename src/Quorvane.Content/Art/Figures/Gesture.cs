/*
 * Works out what the upper body does at one moment: arm angles, face, tilt and anything held.
 * Gesture.Of first makes the resting gesture from the stance, then lets the activity, or the habit
 * if the figure just stands, replace parts of it. Nothing is stored between calls, so the same
 * stance gives the same gesture. Movement comes from the repeating Cycle and Wave values of the
 * stance, shaped by Ramp.
 */
namespace Quorvane.Content.Art;

/// <summary>The two halves of an arm, in degrees forwards from hanging straight down.</summary>
readonly record struct Arm(float Upper, float Fore)
{
    /// <summary>
    /// Blends both joints separately: 0 gives this arm, 1 the other.
    /// </summary>
    public Arm Towards(Arm other, float amount) => new(float.Lerp(Upper, other.Upper, amount), float.Lerp(Fore, other.Fore, amount));
}

/// <summary>What a figure does above the waist. The leading arm is the one on the side that it faces.</summary>
readonly record struct Gesture(Arm Leading, Arm Trailing, Eyes Eyes, Mouth Mouth)
{
    /// <summary>
    /// The eyes are shut for the last 3.5 percent of each cycle, about 0.13 of 3.7 seconds.
    /// </summary>
    const float BlinkEvery = 3.7f;
    const float BlinkShare = 0.035f;

    static readonly Arm OnHip = new(-52, 42);

    /// <summary>In degrees, clockwise.</summary>
    public float HeadTilt { get; init; }

    /// <summary>In degrees, clockwise.</summary>
    public float Lean { get; init; }

    /// <summary>What the leading hand holds.</summary>
    public Piece Held { get; init; }

    /// <summary>What lies on the held thing or flies from it, placed from the hand.</summary>
    public Piece Topping { get; init; }

    /// <summary>
    /// Carrying, sitting and eating win over the habit, so a waving greeter who sits down stops
    /// waving.
    /// </summary>
    public static Gesture Of(Habit habit, in Stance stance)
    {
        var ease = AtEase(stance);
        return stance.Activity switch
        {
            Activity.Carrying => Carry(ease, stance),
            Activity.Sitting => Sit(ease, stance),
            Activity.Eating => Eat(ease, stance),
            _ => habit switch
            {
                Habit.Waving => Greet(ease, stance),
                Habit.Cooking => Cook(ease, stance),
                Habit.Singing => Sing(ease, stance),
                _ => ease,
            },
        };
    }

    static Gesture AtEase(in Stance stance)
    {
        // Stride fades the swing out as the figure stops. At gait 0.25 and full stride the swing
        // is 1, so with breathing at its middle the leading upper arm is at 17 + 20 = 37 degrees
        // and the trailing one at -37.
        var swing = MathF.Sin(stance.Gait * MathF.Tau) * stance.Stride;
        var spread = 17 + 1.5f * stance.Wave(Pose.BreathSeconds);
        var bend = 12 * stance.Stride;
        var eyes = stance.Mood == Mood.Cross ? Eyes.Scowling : Eyes.Open;
        var mouth = stance.Mood switch
        {
            Mood.Happy => Mouth.Laugh,
            Mood.Cross => Mouth.Frown,
            _ => Mouth.Smile,
        };
        // The blink is tested last and therefore also interrupts a scowl.
        return new Gesture(
            new Arm(spread + 20 * swing, 7 + bend + 28 * swing),
            new Arm(-spread - 20 * swing, -5 + bend - 24 * swing),
            stance.Cycle(BlinkEvery) > 1 - BlinkShare ? Eyes.Shut : eyes,
            mouth)
        {
            HeadTilt = 2.5f * stance.Wave(5.3f) + 2 * swing,
        };
    }

    /// <summary>
    /// Only the leading arm is fixed; the other still swings with the steps. Without a dish, a
    /// cloche stands on the tray.
    /// </summary>
    static Gesture Carry(Gesture ease, in Stance stance) => ease with
    {
        Leading = new Arm(68, 108),
        Held = new Piece(PropArt.Tray, new Vector2(-24, -10)),
        Topping = new Piece(stance.Carried ?? PropArt.Cloche, new Vector2(-24, -8), Scale: 0.72f),
    };

    /// <summary>
    /// The leading forearm moves by 5 degrees either way, slowly as a rule but with a period of 0.3
    /// when cross, like drumming fingers.
    /// </summary>
    static Gesture Sit(Gesture ease, in Stance stance) => ease with
    {
        Leading = new Arm(42, (stance.FacesAway ? 104 : 76) + 5 * stance.Wave(stance.Mood == Mood.Cross ? 0.3f : 2.1f)),
        Trailing = stance.FacesAway ? new Arm(-8, 50) : new Arm(2, 62),
    };

    static Gesture Eat(Gesture ease, in Stance stance)
    {
        var bite = stance.Cycle(1.9f);
        // The difference of two ramps lifts the fork between 0.15 and 0.4 of the cycle, holds it
        // until 0.52 and has it down again at 0.8.
        var lift = Ramp(bite, 0.15f, 0.4f) - Ramp(bite, 0.52f, 0.8f);
        // Chewing starts at 0.48, while the fork is still at the mouth, so the morsel vanishes
        // there. It is back at 0.1, before the next lift begins.
        var isChewing = bite is > 0.48f or < 0.1f;
        var atMouth = stance.FacesAway ? new Arm(62, 160) : new Arm(22, 158);
        var forkTurn = float.Lerp(-105, stance.FacesAway ? 20 : 54, lift);
        // Starts from Sit to keep the trailing arm on its place, then replaces the face, so mood
        // and blinking do not show during a meal.
        return Sit(ease, stance) with
        {
            Leading = new Arm(48, 96).Towards(atMouth, lift),
            Eyes = isChewing ? Eyes.Beaming : Eyes.Open,
            Mouth = isChewing ? Munch(stance) : Mouth.Laugh,
            HeadTilt = -4 * lift + (isChewing ? stance.Wave(0.32f) : 0),
            Held = new Piece(PropArt.Fork, Vector2.Zero, forkTurn),
            Topping = isChewing ? default : new Piece(PropArt.Morsel, Vector2.Zero, forkTurn),
        };
    }

    /// <summary>
    /// Shares the 0.32 period of the head's wobble in Eat, which keeps jaw and head in step.
    /// </summary>
    static Mouth Munch(in Stance stance) => stance.Wave(0.32f) > 0 ? Mouth.Chew : Mouth.Smile;

    static Gesture Greet(Gesture ease, in Stance stance)
    {
        var cycle = stance.Cycle(4.5f);
        // The arm is up within 8 percent of the cycle and down again at 55 percent; the rest of
        // the 4.5 seconds is a pause.
        var raised = Ramp(cycle, 0, 0.08f) - Ramp(cycle, 0.45f, 0.55f);
        return ease with
        {
            Leading = ease.Leading.Towards(new Arm(98, 138 + 20 * stance.Wave(0.5f)), raised),
            Trailing = OnHip,
            Mouth = raised > 0.5f ? Mouth.Laugh : ease.Mouth,
            HeadTilt = ease.HeadTilt + 4 * raised,
        };
    }

    static Gesture Cook(Gesture ease, in Stance stance)
    {
        var cycle = stance.Cycle(2.8f);
        // The pan flicks up from 0.5 to 0.58, and the pancake leaves at 0.54, halfway through that
        // movement.
        var flick = Ramp(cycle, 0.5f, 0.58f) - Ramp(cycle, 0.6f, 0.8f);
        var flight = Math.Clamp((cycle - 0.54f) / 0.28f, 0, 1);
        // A parabola: 0 at both ends of the flight and 1 in the middle, at 0.68 of the cycle,
        // where the pancake is 75 units above the pan. One full turn of 360 degrees means that the
        // jump back to 0 cannot be seen.
        var height = 4 * flight * (1 - flight);
        var shake = cycle < 0.45f ? 4 * stance.Wave(0.28f) : 0;
        return ease with
        {
            Leading = new Arm(40 + shake + 10 * flick, 92 + 22 * flick),
            Trailing = OnHip,
            HeadTilt = -3 + 9 * height,
            Mouth = height > 0 ? Mouth.Laugh : ease.Mouth,
            Held = new Piece(PropArt.Pan, Vector2.Zero, 14 * flick),
            Topping = new Piece(PropArt.Pancake, new Vector2(-47, -9 - 75 * height), 360 * flight),
        };
    }

    static Gesture Sing(Gesture ease, in Stance stance)
    {
        var sway = stance.Wave(2);
        // The note rises from 0 to 1 and starts again at the hand. Its scale follows half a sine,
        // so it is zero at both ends and the restart does not show.
        var rise = stance.Cycle(2);
        return ease with
        {
            Leading = new Arm(20, 166),
            Trailing = new Arm(-58 - 14 * sway, -92 - 26 * sway),
            Eyes = stance.Cycle(8) < 0.6f ? Eyes.Beaming : ease.Eyes,
            Mouth = stance.Wave(0.9f) + stance.Wave(0.55f) > -0.3f ? Mouth.Sing : Mouth.Laugh,
            Lean = 5 * sway,
            HeadTilt = 4 * sway,
            Held = new Piece(PropArt.Microphone, Vector2.Zero, 22),
            Topping = new Piece(PropArt.Note, new Vector2(-30 - 28 * rise, -30 - 80 * rise), 12 * sway, 1.2f * MathF.Sin(rise * MathF.PI)),
        };
    }

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one mark to the other.</summary>
    static float Ramp(float value, float from, float to)
    {
        // The clamp holds the result at 0 before the first mark and at 1 after the second. The
        // marks must differ, or this divides by zero. A quarter of the way gives 0.156, halfway
        // 0.5.
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
