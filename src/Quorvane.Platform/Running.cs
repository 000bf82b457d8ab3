using Quorvane.Platform.Device;
using Quorvane.Platform.Input;
using Quorvane.Platform.Storage;

namespace Quorvane.Platform;

/// <summary>Short names for what the running engine was handed.</summary>
public static class Running
{
    public static Preferences Prefs => Engine.Current.Prefs;
    public static InputState Input => Engine.Current.Input;
    public static DataFolder Files => Engine.Current.Surroundings.Files;
    public static DeviceServices Device => Engine.Current.Surroundings.Device;
    public static TimeProvider Clock => Engine.Current.Surroundings.Clock;

    /// <summary>The one source of chance for the game's rules.</summary>
    public static Random Dice => Engine.Current.Surroundings.Dice;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
