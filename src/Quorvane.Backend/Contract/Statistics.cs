namespace Quorvane.Backend;

/// <summary>The statistics that have a leaderboard.</summary>
public static class Statistics
{
    public const string Levels = "Levels";
    public const string Xp = "Xp";

    /// <summary>A placement marker, set when a week ends. A player may only clear it.</summary>
    public const string WeeklyPrize = "Weekly Bingo";

    /// <summary>Customers served in all, fed from uploads.</summary>
    public const string AllTime = "All Time Bingos";

    /// <summary>Customers served in the current UTC day, fed from uploads.</summary>
    public const string Daily = "Daily Score";
}
