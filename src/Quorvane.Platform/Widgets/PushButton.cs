namespace Quorvane.Platform.Widgets;

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>Whatever is put in it, made pressable. It swells under the pointer and gives when pressed.</summary>
public class PushButton : Widget
{
    const float SettlingRate = 22;

    float swell = 1;
    double swellTime;

    public PushButton(string name, Action? pressed) : base(name)
    {
        Pressed = pressed;
        BlocksPointer = true;
    }

    /// <summary>Runs when a press that began on the button ends on it.</summary>
    public Action? Pressed { get; set; }

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnEnabledChanged();
        }
    } = true;

    /// <summary>Holds the look of one state, whatever the pointer does.</summary>
    public ButtonState? Posed { get; set; }

    public ButtonState State => Posed ?? (!Enabled ? ButtonState.Disabled : Scene?.Canvas.Pointer.StateOf(this) ?? ButtonState.Normal);

    private protected virtual void OnEnabledChanged() => Opacity = Enabled ? 1 : 0.55f;

    private protected override Matrix3x2 Flourish()
    {
        // The same few pixels whatever the size, so that a card moves as gently as an icon.
        var reach = Math.Min(0.06f, 9 / Math.Max(Bounds.Width, Bounds.Height));
        var target = 1 + reach * State switch { ButtonState.Hover => 1, ButtonState.Pressed => -1, _ => 0 };
        swell = float.Lerp(target, swell, MathF.Exp(-SettlingRate * (float)(Scene!.Time - swellTime)));
        swellTime = Scene.Time;
        return Matrix3x2.CreateScale(swell, Bounds.Centre);
    }
}
