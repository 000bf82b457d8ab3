namespace Quorvane.Backend;

public sealed record ServiceOptions
{
    /// <summary>For tests, which register many players and guard no real password.</summary>
    public static ServiceOptions CheapHashing { get; } = new() { PasswordIterations = 1 };

    /// <summary>When set, calls that address another title are refused.</summary>
    public string? Title { get; init; }

    /// <summary>Rounds of PBKDF2 with SHA-512.</summary>
    public int PasswordIterations { get; init; } = 220_000;

    public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromDays(7);

    /// <summary>The span over which each of the limits below is counted.</summary>
    public TimeSpan AttemptWindow { get; init; } = TimeSpan.FromMinutes(15);

    public int FailedLoginsPerAccount { get; init; } = 10;
    public int FailedLoginsPerAddress { get; init; } = 100;
    public int RegistrationsPerAddress { get; init; } = 30;
    public int EmailLookUpsPerPlayer { get; init; } = 60;
}
