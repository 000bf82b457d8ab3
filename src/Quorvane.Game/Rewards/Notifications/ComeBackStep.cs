namespace Quorvane.Game;

/// <summary>A time after the first start at which the player is invited back.</summary>
/// <param name="Name">The stem of the step's preference and text keys.</param>
public sealed record ComeBackStep(string Name, int Hours, string ChannelId)
{
    public const int Scheduled = 1;
    public const int PrizeShown = 2;

    public static IReadOnlyList<ComeBackStep> Ladder { get; } =
    [
        new("5H", 5, "channel_id14"),
        new("26H", 26, "channel_id4"),
        new("3D", 72, "channel_id7"),
        new("5D", 120, "channel_id8"),
        new("7D", 168, "channel_id9"),
        new("10D", 240, "channel_id10"),
        new("14D", 336, "channel_id11"),
        new("21D", 504, "channel_id12"),
        new("30D", 720, "channel_id13"),
        new("45D", 1080, "channel_id14"),
        new("60D", 1440, "channel_id15"),
        new("90D", 2160, "channel_id16"),
    ];

    /// <summary>Absent, <see cref="Scheduled"/> or <see cref="PrizeShown"/>.</summary>
    public string StateKey => $"{Name}PushNotifSent";
}
