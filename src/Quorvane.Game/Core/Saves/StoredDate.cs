using System.Globalization;

namespace Quorvane.Game;

/// <summary>A local date and time in the preferences, as the device's culture writes it.</summary>
public static class StoredDate
{
    const string ShortDateLongTime = "G";

    public static void Write(string key, DateTime date) => Prefs.Set(key, date.ToString(ShortDateLongTime, CultureInfo.CurrentCulture));

    /// <summary>Null if it is absent, or can't be parsed, as after a change of culture.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParseExact(Prefs.Text(key), ShortDateLongTime, CultureInfo.CurrentCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}
