/*
 * Scales a scene's widgets to the window, lays them out and hands them input. TakeInput lets the
 * PointerRouter act first, which asks WidgetAt what lies under the pointer, and then types the
 * keystrokes, so a press that moves the focus also decides which field gets the keys handled after
 * it. WidgetAt and Draw both go through LaidOut, so hits and drawing rest on the same arrangement.
 */
using Quorvane.Platform.Input;
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>The root of a scene's widgets: 1920 by 1080, and wider or taller where the window's shape differs.</summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 LeastSize = new(1920, 1080);

    readonly Engine engine;
    int revision;

    internal Canvas(Engine engine) : base("canvas")
    {
        this.engine = engine;
        Pointer = new PointerRouter(this, engine);
    }

    /// <summary>Screen pixels a canvas pixel.</summary>
    public float Zoom => Math.Max(0.01f, Math.Min(engine.ScreenSize.X / LeastSize.X, engine.ScreenSize.Y / LeastSize.Y));

    /// <summary>The field that gets what is typed.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            if (field == value)
                return;

            (var before, field) = (field, value);
            // The new value is already stored here, so both fields see the changed focus when they
            // are told.
            before?.OnFocusChanged();
            value?.OnFocusChanged();
            if (value is null)
                engine.Surroundings.Keyboard.StopTyping();
            else
                engine.Surroundings.Keyboard.StartTyping(value.ScreenBounds, value.IsSecret);
        }
    }

    internal PointerRouter Pointer { get; }
    internal List<Placard> Placards { get; } = [];

    private protected override Matrix3x2 ToScreen => Matrix3x2.CreateScale(Zoom);

    public Vector2 FromWorld(Vector2 worldPoint) => Scene!.Camera.ToScreen(worldPoint) / Zoom;

    /// <summary>The widget that a press at this place on the screen would land on, if any.</summary>
    public Widget? WidgetAt(Vector2 screenPoint)
    {
        var found = LaidOut().BlockerAt(screenPoint / Zoom);
        // Placards are asked only where no canvas widget blocks the point, the last listed first.
        // They take the unscaled point, because each undoes its own way to the screen.
        for (var i = Placards.Count - 1; i >= 0 && found is null; i--)
            found = Placards[i].ButtonAt(screenPoint);
        return found;
    }

    internal void TakeInput()
    {
        if (Focus is { IsVisible: false })
            Focus = null;

        Pointer.Route();
        foreach (var stroke in engine.Input.Keystrokes)
            Type(stroke);
    }

    internal void Draw(Painter painter)
    {
        painter.Density = Zoom;
        LaidOut().Draw(painter, ToScreen, 1);
    }

    private protected override Widget LaidOut()
    {
        // A change of language can alter the size of a text, so measurements made before it must
        // not be reused.
        if (revision != LocalizationManager.Revision)
            InvalidateAll();
        revision = LocalizationManager.Revision;

        Arrange(new Rect(Vector2.Zero, engine.ScreenSize / Zoom));
        return this;
    }

    void Type(Keystroke stroke)
    {
        if (Focus is not { } field)
            return;

        if (stroke.Key != Key.Tab)
        {
            engine.Guard(() => field.Take(stroke, engine.Surroundings.Keyboard));
            return;
        }

        // Tab stays within the popup that holds the field, if there is one, and wraps round. With
        // three fields, Tab on the last gives (2 + 1) % 3 = 0, and Shift+Tab on the first gives (0
        // + 2) % 3 = 2.
        var fields = (field.Enclosing<PopupFrame>() ?? (Widget)this).Tree().OfType<TextField>().Where(other => other.IsVisible).ToList();
        Focus = fields[(fields.IndexOf(field) + (stroke.Shift ? fields.Count - 1 : 1)) % fields.Count];
    }
}
