/*
 * Plays one clip for each mood on a picture. AddTo registers the clips under the names of the
 * enum's members, and OnShown triggers the one that AnimID names. AnimID must therefore be set
 * before the face is shown; a change while it is visible waits for the next showing.
 */
namespace Quorvane.Game;

/// <summary>A face that acts out its mood each time it is shown: the stronger the feeling, the more it shakes.</summary>
public sealed class CinematicAnimationController(PictureView face) : Component
{
    const float Seconds = 1.2f;
    const float Shakes = 3;

    public Function AnimID;

    readonly Animator animator = new();

    public enum Function
    {
        Happy,
        VeryHappy,
        Normal,
        Upset,
        Angry,
    }

    public static CinematicAnimationController AddTo(PictureView face)
    {
        var controller = new CinematicAnimationController(face);
        controller.Define(Function.Happy, Icons.FaceHappy, 0.08f);
        controller.Define(Function.VeryHappy, Icons.FaceVeryHappy, 0.16f);
        controller.Define(Function.Normal, Icons.FaceNormal, 0);
        controller.Define(Function.Upset, Icons.FaceUpset, 0.12f);
        controller.Define(Function.Angry, Icons.FaceAngry, 0.25f);
        face.Carrying(controller, controller.animator);
        return controller;
    }

    protected override void OnShown() => animator.Trigger(AnimID.ToString());

    void Define(Function mood, Picture picture, float strength) => animator.On(mood.ToString(), new Clip(Seconds, progress =>
    {
        face.Picture = picture;
        // The swing shrinks as progress nears 1, so the face ends at its normal size. Angry, at
        // 0.25, peaks first at progress 1/12, with a scale of 1 + 0.25 × 11/12, about 1.23.
        face.Scale = new Vector2(1 + strength * (1 - progress) * MathF.Sin(progress * Shakes * MathF.Tau));
    }));
}
