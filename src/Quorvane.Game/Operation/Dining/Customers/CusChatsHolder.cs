/*
 * Shows over a customer's head what they want or feel, and how much patience is left. Say picks
 * the balloon, picture, heart and face for a message, ShowPatience fills and colours the bar, and
 * Clear takes both away. ThankYou and Happy end by themselves after two seconds, while the other
 * messages stay until the next Say or Clear.
 */
namespace Quorvane.Game;

/// <summary>The bubble over a customer's head, with the bar of their patience.</summary>
public sealed class CusChatsHolder : Component
{
    const float HeadHeight = 2.3f;
    const float RemarkSeconds = 2;

    static readonly ParticleStyle Hearts = new(Icons.Heart)
    {
        Life = 1.4f,
        Velocity = new Vector2(0, 0.7f),
        Scatter = 0.45f,
        Spread = new Vector2(0.9f, 0.1f),
        StartScale = 0.35f,
        EndScale = 0.6f,
    };

    readonly Particles hearts = new(Hearts) { Layer = Layers.DragItems, LocalPosition = new Vector2(0, -0.3f) };
    Placard bubble = null!;
    PictureView balloon = null!;
    PictureView subject = null!;
    PictureView heart = null!;
    CinematicAnimationController face = null!;
    FillBar timer = null!;

    public enum Message
    {
        Order,
        LovedDish,
        NoLovedFood,
        NoFood,
        NoSpace,
        ThankYou,
        Happy,
    }

    /// <summary>
    /// Null while the balloon is hidden. It changes only together with the balloon, and says
    /// nothing about the bar, which can be up without a message.
    /// </summary>
    public Message? Showing { get; private set; }

    public static CusChatsHolder AddTo(Figure figure)
    {
        var chat = new CusChatsHolder();
        var content = Overlay(
            Icon(Effects.Bubble, 118, 130).Into(out chat.balloon).With(
                Icon(null, 88, 72).Into(out chat.subject),
                Icon(Icons.Heart, 46).At(Anchor.TopRight, 14, -12).Into(out chat.heart),
                Icon(null, 46).At(Anchor.TopRight, 14, -12).Hidden().Into(out var face)),
            Bar(Palette.Action, 82, 18).At(Anchor.Bottom, 0, -30).Into(out chat.timer)).Size(118, 130);
        chat.face = CinematicAnimationController.AddTo(face);
        chat.bubble = new Placard(content, Anchor.Bottom) { Layer = Layers.DragItems }
            .Animated((placard, seconds) => placard.Scale = new Vector2(Ease.Spring(seconds * 5)));
        figure.Add(new Node("chat") { LocalPosition = new Vector2(0, HeadHeight) }.With(chat.bubble, chat.hearts).Carrying(chat));
        return chat;
    }

    public void Say(Message message, Dish? dish = null)
    {
        // Drops the Hush still pending from an earlier remark. Without this, a ThankYou at 0
        // seconds would close an order shown at 1 second when its own time ran out at 2.
        Cancel(Hush);
        (Showing, balloon.Shown) = (message, true);
        balloon.Picture = message is Message.LovedDish ? Effects.ThoughtBubble : Effects.Bubble;
        heart.Shown = message is Message.LovedDish;
        subject.Picture = message switch
        {
            Message.Order or Message.LovedDish => dish?.Picture,
            Message.NoLovedFood => dish?.Picture.Greyed,
            Message.NoFood => Icons.NoFood,
            Message.NoSpace => Icons.NoSeat,
            Message.ThankYou => Icons.ThumbsUp,
            _ => Icons.FaceVeryHappy,
        };
        ShowDispleasure(message);
        LayOut();
        bubble.Hide();
        bubble.Show();

        if (message is not (Message.ThankYou or Message.Happy))
            return;

        // Good news need not stay in the way of the orders.
        hearts.Burst(4);
        After(RemarkSeconds, Hush);
    }

    /// <param name="share">From 1, on sitting down, to 0.</param>
    public void ShowPatience(float share)
    {
        timer.Amount = share;
        // The limits themselves belong to the lower step: with 60 seconds of patience the colour
        // changes at 30 seconds and again at 45.
        timer.Colour = share switch
        {
            > 0.5f => Palette.Action,
            > 0.25f => Palette.Butter,
            _ => Palette.Tomato,
        };
        timer.Show();
        LayOut();
    }

    public void Clear()
    {
        timer.Hide();
        Hush();
    }

    void ShowDispleasure(Message message)
    {
        // The face acts only when it is shown, so it is hidden first and gets its mood before it
        // comes back. Otherwise a second complaint in a row would not play.
        face.Node.Hide();
        face.AnimID = message is Message.NoFood ? CinematicAnimationController.Function.Angry : CinematicAnimationController.Function.Upset;
        face.Node.Shown = message is Message.NoLovedFood or Message.NoFood or Message.NoSpace;
    }

    void Hush() => (Showing, balloon.Shown) = (null, false);

    /// <summary>
    /// The picture moves up from 20 to 8 while the bar takes the room below. Clear need not call
    /// this, since the next Say lays out again.
    /// </summary>
    void LayOut() => subject.At(Anchor.Top, 0, timer.Shown ? 8 : 20);
}
