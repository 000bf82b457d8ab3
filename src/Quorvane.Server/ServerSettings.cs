using Quorvane.Backend;
using Quorvane.Backend.Service;

namespace Quorvane.Server;

/// <summary>Read from the environment variables that start with QUORVANE_.</summary>
public sealed class ServerSettings
{
    /// <summary>A PostgreSQL connection string. Without one the server uses SQLite.</summary>
    public string? Database { get; init; }

    /// <summary>The folder of the SQLite file.</summary>
    public string? Data { get; init; }

    public ServiceOptions Service { get; init; } = new();

    static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvane.Server");

    public static ServerSettings FromEnvironment() =>
        new ConfigurationBuilder().AddEnvironmentVariables("QUORVANE_").Build().Get<ServerSettings>() ?? new ServerSettings();

    public Task<BackendService> OpenServiceAsync(TimeProvider time) => string.IsNullOrWhiteSpace(Database)
        ? BackendService.OnSqliteAsync(string.IsNullOrWhiteSpace(Data) ? DefaultFolder : Data, time, Service)
        : BackendService.OnPostgresAsync(Database, time, Service);
}
