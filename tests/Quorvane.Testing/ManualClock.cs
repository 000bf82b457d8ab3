namespace Quorvane.Testing;

/// <summary>A clock that only moves when it is moved. Its local time is UTC.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>At first a Wednesday morning: no weekly event is on, and no tax is due.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 4, 9, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
