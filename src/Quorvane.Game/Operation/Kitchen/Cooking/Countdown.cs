namespace Quorvane.Game;

/// <summary>The time that a dish or a wash has left. Its minutes pass in 59 seconds each.</summary>
public sealed class Countdown
{
    const float Minute = 60;
    const float Hour = 3600;

    public float hr;
    public float min;
    public float sec;
    public bool timerHrsOn;

    public float SecondsLeft => SecondsOf(hr, min, sec);

    public static float SecondsOf(float hours, float minutes, float seconds) => hours * Hour + minutes * Minute + seconds;

    /// <summary>Null for a unit that is not known.</summary>
    public static float? SecondsIn(string unit) => unit switch
    {
        "h" or "hr" or "hrs" => Hour,
        "m" or "min" => Minute,
        "s" => 1,
        _ => null,
    };

    public void Set(float hours, float minutes, float seconds, bool inHours = false) =>
        (hr, min, sec, timerHrsOn) = (hours, minutes, seconds, inHours);

    /// <summary>Starts with the last of the units already broken into the next smaller one.</summary>
    public void Start(float units, float secondsEach)
    {
        if (secondsEach == Hour)
            Set(units - 1, 60, 0, inHours: true);
        else if (secondsEach == Minute)
            Set(0, units - 1, Minute);
        else
            Set(0, 0, units);
    }

    public void MyMagicTimeConverter(float seconds) =>
        Set(MathF.Floor(seconds / Hour), MathF.Floor(seconds % Hour / Minute), seconds % Minute, timerHrsOn && seconds >= Hour);

    public void Advance(float seconds)
    {
        sec -= seconds;
        if (sec < 1)
            (min, sec) = (min - 1, Minute);
        if (min <= -1 && hr >= 1)
            (hr, min) = (hr - 1, 59);
    }

    public string PrintTimerMsg()
    {
        if (hr != 0)
            return $"{hr.Plain()} {Localize("UI.Tag.hour")} {min.Plain()} {Localize("UI.Tag.minutesleft")}";

        var seconds = $"{((int)sec).Plain()} {Localize("UI.Tag.secondsleft")}";
        return min != 0 ? $"{min.Plain()} {Localize("UI.Tag.minute")} {seconds}" : seconds;
    }
}
