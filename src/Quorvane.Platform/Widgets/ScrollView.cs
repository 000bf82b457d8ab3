using Quorvane.Platform.Scenes;
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>A window on content that is longer than it, moved by the wheel and by dragging.</summary>
public sealed class ScrollView : Widget
{
    const float NotchLength = 130;
    const float Friction = 7;
    const float ThumbWidth = 8;

    readonly Widget content;
    float speed;

    // Kept from the start rather than as a shift, so that it holds when the direction of reading changes.
    float travel;

    public ScrollView(string name, Widget content, bool sideways) : base(name)
    {
        (Anchor, BlocksPointer, Sideways) = (Anchor.Fill, true, sideways);
        this.content = Add(content);
        Attach(new Glide(this));
    }

    /// <summary>Raised whenever the content has moved.</summary>
    public event Action? Scrolled;

    public bool Sideways { get; }
    public bool IsDragged { get; private set; }

    /// <summary>How far the content is scrolled from its start, in canvas pixels.</summary>
    public float Travel
    {
        get => travel;
        set
        {
            LaidOut();
            speed = 0;
            MoveTo(FromStart(value));
        }
    }

    /// <summary>How far the content is moved to the left or up.</summary>
    float Shift => -Along(content.LocalPosition);

    /// <summary>A sideways list in a language read from the right starts at its right end.</summary>
    bool FromRight => Sideways && LocalizationManager.RightToLeft;

    internal float Range => Math.Max(0, Along(content.Bounds.Size) - Along(Inside.Size));

    private protected override bool Clips => true;

    /// <summary>Scrolls so that a widget inside is as near the middle as can be.</summary>
    public void Reveal(Widget widget)
    {
        LaidOut();
        MoveTo(Along(widget.Bounds.Centre - Inside.Centre));
        speed = 0;
    }

    /// <summary>Scrolls so that a widget inside comes first, as far as the content allows.</summary>
    public void BringToStart(Widget widget)
    {
        LaidOut();
        MoveTo(FromRight ? widget.Bounds.Right - Inside.Right : Along(widget.Bounds.TopLeft - Inside.TopLeft));
        speed = 0;
    }

    internal float Along(Vector2 vector) => Sideways ? vector.X : vector.Y;

    /// <summary>A glide covers its first speed divided by the friction.</summary>
    internal void Turn(float notches) => speed -= (FromRight ? -notches : notches) * NotchLength * Friction;

    internal void Drag(Vector2 movement)
    {
        IsDragged = true;
        speed = float.Lerp(speed, -Along(movement) * Engine.StepsPerSecond, 0.4f);
        MoveTo(Shift - Along(movement));
    }

    internal void LetGo() => IsDragged = false;

    private protected override Vector2 MeasureContent(float room) => content.Measure(Sideways ? float.MaxValue : room);

    private protected override void ArrangeContent()
    {
        var wanted = MeasureContent(Inside.Width);
        content.Arrange(Sideways ? Inside with { Width = Math.Max(wanted.X, Inside.Width) } : Inside with { Height = wanted.Y });
        MoveTo(FromStart(travel));
    }

    private protected override void PaintOver(Painter painter)
    {
        if (Range < 1)
            return;

        var track = Along(Bounds.Size) - 2 * ThumbWidth;
        var length = Math.Max(40, track * track / (track + Range));
        var start = Along(Bounds.TopLeft) + ThumbWidth + (track - length) * Shift / Range;
        var thumb = Sideways
            ? new Rect(start, Bounds.Bottom - ThumbWidth - 1, length, ThumbWidth)
            : new Rect(Bounds.Right - ThumbWidth - 1, start, ThumbWidth, length);
        painter.Stretch(Skin.Rounded, thumb, Palette.PageEdge.Alpha(0.8f), 0.25f);
    }

    float FromStart(float shift) => FromRight ? Range - shift : shift;

    void MoveTo(float shift)
    {
        shift = Math.Clamp(shift, 0, Range);
        travel = FromStart(shift);
        if (shift == Shift)
            return;

        content.LocalPosition = Sideways ? new Vector2(-shift, 0) : new Vector2(0, -shift);
        Scrolled?.Invoke();
    }

    sealed class Glide(ScrollView view) : Component
    {
        protected override void OnHidden() => (view.speed, view.IsDragged) = (0, false);

        protected override void OnFrame()
        {
            if (view.IsDragged || Math.Abs(view.speed) < 5)
                return;

            var slowed = view.speed * MathF.Exp(-Friction * Scene.FrameTime);
            view.MoveTo(view.Shift + (view.speed - slowed) / Friction);
            view.speed = slowed;
        }
    }
}
