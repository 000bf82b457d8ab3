using System.Globalization;

namespace Quorvane.Game;

/// <summary>Counts a label up or down to each new value. It always comes to rest on the latest.</summary>
public sealed class NumberCounter(Label text) : Component
{
    const int CountFPS = 30;
    const float Duration = 1;
    const string NumberFormat = "N0";

    int _value;
    long shown;
    Routine? counting;

    public Label Text => text;

    public int Value
    {
        get => _value;
        set
        {
            if (value != _value)
                UpdateText(value);
            _value = value;
        }
    }

    /// <summary>Shows the amount at once as a plain number, or else counts to its whole part.</summary>
    public void Show(float amount, bool instant)
    {
        if (!instant)
        {
            Value = (int)amount;
            return;
        }

        counting?.Stop();
        shown = _value = (int)amount;
        text.Text = amount.Plain();
    }

    public void UpdateText(int newValue)
    {
        counting?.Stop();
        if (Node.IsVisible)
            counting = Run(CountTo(newValue));
        else
            Print(newValue);
    }

    protected override void OnHidden()
    {
        if (shown != _value)
            Print(_value);
    }

    IEnumerable<Wait> CountTo(int target)
    {
        var step = (long)Math.Ceiling(Math.Abs(target - shown) / (double)(Duration * CountFPS));
        while (shown != target)
        {
            Print(shown + Math.Clamp(target - shown, -step, step));
            yield return Wait.Seconds(1f / CountFPS);
        }
    }

    void Print(long number) => text.Text = (shown = number).ToString(NumberFormat, CultureInfo.CurrentCulture);
}
