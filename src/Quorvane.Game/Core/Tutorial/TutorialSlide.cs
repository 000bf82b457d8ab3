namespace Quorvane.Game;

/// <summary>The chef's words and a pointing hand. The cue is asked for in every frame, so both follow whatever the player does.</summary>
public sealed class TutorialSlide(GameScript hub, Func<Cue?> cue) : Component
{
    const float HandSize = 120;
    const float DesignBarHeight = 150;

    /// <summary>How far from the middle of the screen's foot a target has to be for the words to stand there.</summary>
    static readonly Vector2 Clearance = new(640, 370);

    readonly Label words = Value("", TextStyle.Body.Sized(34).AtStart).Named("tutorial.text");
    readonly PictureView ring = Icon(Effects.TapRing, 130);
    readonly PictureView hand = Icon(Icons.Hand, HandSize);
    Widget speech = null!;
    Widget pointer = null!;
    string? said;

    public static Picture Teacher => Portraits.Staff[1];

    /// <summary>From the middle of the hand's box to its fingertip.</summary>
    static Vector2 Fingertip => -Icons.Hand.Body.Centre * HandSize / Math.Max(Icons.Hand.Body.Width, Icons.Hand.Body.Height);

    protected override void OnCreated()
    {
        ring.Tint = Palette.Butter;
        speech = Overlay(
            Panel(Skin.Card, words).Blocking(false).Pad(130, 12, 30, 20).Size(900, 160).At(Anchor.Right),
            Icon(Teacher, 210).At(Anchor.Left)).Size(1005, 210).Hidden()
            .Animated((panel, seconds) => panel.Scale = new Vector2(float.Lerp(0.8f, 1, Ease.Spring(seconds * 4))));
        pointer = Overlay(ring, hand).Named("tutorial.pointer").Size(2, 2).At(Anchor.TopLeft).Hidden().Animated(Beckon);
        Node.With(speech, pointer);
    }

    protected override void AfterFrame()
    {
        var current = cue();
        var target = current?.Control?.CanvasBounds.Centre ?? (current?.WorldPoint is { } point ? Scene.Canvas.FromWorld(point) : null);
        (speech.Shown, pointer.Shown) = (current is not null, target is not null);
        if (current is { Key: var key } && key != said)
            words.Say(said = key);
        if (target is { } place)
            PointAt(place, current?.Control?.Enclosing<PopupFrame>());
        else if (speech.Anchor == Anchor.Centre)
            speech.At(Anchor.Bottom, 0, -24);
    }

    void PointAt(Vector2 place, PopupFrame? window)
    {
        var screen = Scene.Canvas.CanvasBounds;
        var footroom = hub.designOn ? DesignBarHeight : 0;
        pointer.CentreOn(place);

        // Near the foot of the screen the hand comes from above, or it would be out of sight.
        pointer.Rotation = place.Y > screen.Bottom - HandSize ? 180 : 0;
        var isBeside = !hub.designOn && Math.Abs(place.X - screen.Centre.X) > Clearance.X;
        if (isBeside || screen.Bottom - footroom - place.Y > Clearance.Y)
            speech.At(Anchor.Bottom, 0, -24 - footroom);
        else if (window is not null)
            speech.At(Anchor.Top, 0, window.Title.CanvasBounds.Centre.Y - speech.Height!.Value / 2);
        else
            speech.At(Anchor.Top, 0, 100);
    }

    void Beckon(Widget _, float seconds)
    {
        var beat = seconds % 1;
        hand.LocalPosition = new Vector2(8, 18) * MathF.Sin(beat * MathF.PI) - Fingertip;
        (ring.Scale, ring.Opacity) = (new Vector2(float.Lerp(0.3f, 1.2f, Ease.Out(beat))), 1 - beat * beat);
    }
}
