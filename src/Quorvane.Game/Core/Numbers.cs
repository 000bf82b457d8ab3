using System.Globalization;

namespace Quorvane.Game;

public static class Numbers
{
    /// <summary>The shortest decimal text, with no group separators: "500", "12.5".</summary>
    public static string Plain(this float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Plain(this int value) => value.ToString(CultureInfo.InvariantCulture);
}
