using Quorvane.Platform.Scenes;
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>
/// A box in canvas pixels, y down. By itself it lays its children over each other, each at its anchor; hidden children take
/// no room. <see cref="Node.LocalPosition"/>, scale and rotation move it after the layout, about its middle.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    bool needsArranging = true;
    float measuredFor = float.NaN;
    Vector2 measured;

    /// <summary>Null takes the width of the content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }
    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>A shift from the anchored place, rightwards and downwards.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>In a row or column: its share of the room that the others leave.</summary>
    public float Growth { get; set => Change(ref field, value); }

    /// <summary>Keeps presses and the wheel from whatever lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Raises it over the tiers below; it never lies lower than what holds it.</summary>
    public Tier Tier { get; set; }

    /// <summary>Where it is on the screen, in real pixels.</summary>
    public Rect ScreenBounds => LaidOut().Bounds.Transform(ToScreen);

    /// <summary>Where the latest frame that drew it put it on the screen, with the motions that are only for the eye.</summary>
    public Rect PaintedBounds { get; private set; }

    /// <summary>Where it is on the canvas, also if it hangs in the world.</summary>
    public Rect CanvasBounds => ScreenBounds.Transform(Matrix3x2.CreateScale(1 / Scene!.Canvas.Zoom));

    /// <summary>The point of the world that lies behind its middle.</summary>
    public Vector2 WorldPoint => Scene!.Camera.ToWorld(ScreenBounds.Centre);

    protected internal Rect Bounds { get; private set; }

    private protected Rect Inside =>
        Bounds.Deflate(LocalizationManager.RightToLeft ? Padding with { Left = Padding.Right, Right = Padding.Left } : Padding);
    private protected ShownChildren Content => new(ChildList);

    /// <summary>Whether the children are only seen and pressed within the bounds.</summary>
    private protected virtual bool Clips => false;

    private protected virtual Matrix3x2 ToScreen => Motion * Parent switch
    {
        Widget parent => parent.ToScreen,
        Placard placard => placard.WidgetsToScreen,
        _ => Matrix3x2.Identity,
    };

    Matrix3x2 Motion => Rotation == 0 && Scale == Vector2.One
        ? Matrix3x2.CreateTranslation(LocalPosition)
        : Matrix3x2.CreateTranslation(-Bounds.Centre) * ToParent * Matrix3x2.CreateTranslation(Bounds.Centre);

    /// <summary>Moves the widget so that its middle lies on a point of the canvas.</summary>
    public void CentreOn(Vector2 canvasPoint) => LocalPosition += canvasPoint - CanvasBounds.Centre;

    /// <summary>The size it asks for, given at most this width.</summary>
    internal Vector2 Measure(float room)
    {
        if (room == measuredFor)
            return measured;

        var content = Width is null || Height is null
            ? MeasureContent(Math.Max(0, (Width ?? room) - Padding.Size.X)) + Padding.Size
            : default;
        measuredFor = room;
        return measured = new Vector2(Width ?? Math.Min(room, content.X), Height ?? content.Y);
    }

    /// <summary>Takes its anchored place in the room.</summary>
    internal void Place(Rect room)
    {
        var wanted = Measure(room.Width);
        var size = new Vector2(
            Width ?? (Anchor.X is null ? room.Width : wanted.X),
            Height ?? (Anchor.Y is null ? room.Height : Math.Min(wanted.Y, room.Height)));
        var at = room.TopLeft + (room.Size - size) * new Vector2(Anchor.X ?? 0.5f, Anchor.Y ?? 0.5f) + Offset;

        // In a language read from the right, the whole layout is the mirror image, as a row's order is.
        if (LocalizationManager.RightToLeft)
            at.X = room.X + room.Right - at.X - size.X;
        Arrange(new Rect(at, size));
    }

    internal void Arrange(Rect bounds)
    {
        if (!needsArranging && bounds == Bounds)
            return;

        (Bounds, needsArranging) = (bounds, false);
        ArrangeContent();
    }

    internal void InvalidateAll()
    {
        foreach (var widget in Tree().OfType<Widget>())
            widget.Invalidate();
    }

    /// <summary>Draws the tiers one over the other.</summary>
    internal void Draw(Painter painter, Matrix3x2 parentToScreen, float opacity)
    {
        for (var tier = Tier.Play; tier <= Tier.Front; tier++)
            Draw(painter, parentToScreen, opacity, tier, Tier.Play);
    }

    /// <summary>The foremost widget that blocks the pointer at a point in the parent's coordinates, of the highest tier there.</summary>
    internal Widget? BlockerAt(Vector2 point)
    {
        var found = (Widget?)null;
        for (var tier = Tier.Front; tier >= Tier.Play && found is null; tier--)
            found = BlockerAt(point, tier, Tier.Play);
        return found;
    }

    /// <summary>Draws what belongs to one tier, passing through the rest for what lies in it.</summary>
    void Draw(Painter painter, Matrix3x2 parentToScreen, float opacity, Tier tier, Tier outer)
    {
        const float overhang = 60;

        var own = TierWithin(outer);
        if (own > tier)
            return;

        var toScreen = Flourish() * Motion * parentToScreen;
        opacity *= Opacity;
        if (opacity <= 0 || !Bounds.Inflate(overhang).Transform(toScreen).Overlaps(painter.Clip))
            return;

        if (own == tier)
        {
            (painter.ToScreen, painter.Opacity, PaintedBounds) = (toScreen, opacity, Bounds.Transform(toScreen));
            Paint(painter);
        }

        var clip = painter.Clip;
        if (Clips)
            painter.Clip = clip.Intersect(Bounds.Transform(toScreen));
        foreach (var child in Content)
            child.Draw(painter, toScreen, opacity, tier, own);
        painter.Clip = clip;

        if (own == tier)
        {
            (painter.ToScreen, painter.Opacity) = (toScreen, opacity);
            PaintOver(painter);
        }
    }

    // A widget lies no lower than what holds it.
    Tier TierWithin(Tier outer) => Tier > outer ? Tier : outer;

    Widget? BlockerAt(Vector2 point, Tier tier, Tier outer)
    {
        var own = TierWithin(outer);
        if (own > tier || !Matrix3x2.Invert(Motion, out var undo))
            return null;

        point = Vector2.Transform(point, undo);
        var inside = Bounds.Contains(point);
        for (var i = ChildList.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (ChildList[i] is Widget { Shown: true } child && child.BlockerAt(point, tier, own) is { } found)
                return found;
        }

        return inside && BlocksPointer && own == tier ? this : null;
    }

    internal Vector2 FromScreen(Vector2 point) => Matrix3x2.Invert(ToScreen, out var undo) ? Vector2.Transform(point, undo) : point;

    /// <summary>This widget or the nearest above it that is of the kind.</summary>
    public T? Enclosing<T>() where T : Widget => this as T ?? (Parent as Widget)?.Enclosing<T>();

    protected void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget.needsArranging, widget.measuredFor) = (true, float.NaN);
    }

    /// <summary>Draws the widget itself, under its children.</summary>
    protected virtual void Paint(Painter painter)
    {
    }

    private protected virtual void PaintOver(Painter painter)
    {
    }

    /// <summary>Motion that is only for the eye: the pointer finds the widget where it will come to rest.</summary>
    private protected virtual Matrix3x2 Flourish() => Matrix3x2.Identity;

    private protected virtual Vector2 MeasureContent(float room)
    {
        var size = Vector2.Zero;
        foreach (var child in Content)
            size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    private protected virtual void ArrangeContent()
    {
        foreach (var child in Content)
            child.Place(Inside);
    }

    /// <summary>Brings the layout of the whole tree up to date.</summary>
    private protected virtual Widget LaidOut()
    {
        (Parent as Widget)?.LaidOut();
        (Parent as Placard)?.LayOut();
        return this;
    }

    private protected override void OnSwitched() => Invalidate();

    private protected override void OnChildrenChanged() => Invalidate();

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Invalidate();
    }

    /// <summary>Walks the shown widgets among the children without allocating.</summary>
    private protected struct ShownChildren(List<Node> nodes)
    {
        int index = -1;

        public readonly Widget Current => (Widget)nodes[index];

        public readonly ShownChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < nodes.Count)
            {
                if (nodes[index] is Widget { Shown: true })
                    return true;
            }

            return false;
        }
    }
}
