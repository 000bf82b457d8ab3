namespace Quorvane.Platform.Widgets;

/// <summary>Gives presses, drags and the wheel to the widgets under the pointer, and leaves the world the rest.</summary>
sealed class PointerRouter(Canvas canvas, Engine engine)
{
    // How far, in canvas pixels, a press on a card must move to become a drag of its list.
    const float DragDistance = 14;

    // Widgets also come and go under a pointer that rests.
    const int FramesBetweenLooks = 6;

    Widget? under;
    PushButton? button;
    ScrollView? list;
    TextField? field;
    Vector2 dragFrom;

    public ButtonState StateOf(PushButton asking) =>
        under?.Enclosing<PushButton>() != asking || list is { IsDragged: true } || engine.Input.Held ? ButtonState.Normal
        : button == asking ? ButtonState.Pressed
        : ButtonState.Hover;

    public void Route()
    {
        var input = engine.Input;
        if (input.Moved || input.Wheel != 0 || canvas.Scene!.Frame % FramesBetweenLooks == 0)
            under = canvas.WidgetAt(input.Position);

        if (input.Wheel != 0)
            under?.Enclosing<ScrollView>()?.Turn(input.Wheel);
        input.Share(overWidget: under is not null);

        if (input.PressedAnywhere)
            Press(input.Position);
        else if (input.ReleasedAnywhere)
            Release();
        else
            Hold(input.Position, input.Moved);
    }

    void Press(Vector2 position)
    {
        (button, list, field, dragFrom) =
            (under?.Enclosing<PushButton>(), under?.Enclosing<ScrollView>(), under?.Enclosing<TextField>(), position);
        field?.TakeFocus();
        field?.PointAt(position, selecting: false);
    }

    void Hold(Vector2 position, bool moved)
    {
        if (field is not null && moved)
            field.PointAt(position, selecting: true);
        if (field is not null || list is null)
            return;

        var movement = (position - dragFrom) / canvas.Zoom;
        if (list.IsDragged || (Math.Abs(list.Along(movement)) > DragDistance && list.Range > 0))
        {
            list.Drag(movement);
            (button, dragFrom) = (null, position);
        }
    }

    void Release()
    {
        var clicked = button is { Enabled: true } && under?.Enclosing<PushButton>() == button ? button : null;
        list?.LetGo();
        (button, list, field) = (null, null, null);
        engine.Guard(clicked?.Pressed);
    }
}
