/*
 * Gives a test its own schema in a shared PostgreSQL server, made by the constructor and dropped
 * with its contents by Dispose. Check IsAvailable first, because the constructor already runs SQL.
 */
using Dapper;
using Npgsql;

namespace Quorvane.Testing;

/// <summary>An empty schema of its own, in the PostgreSQL that scripts/with-postgres starts.</summary>
public sealed class TemporaryPostgres : IDisposable
{
    public const string Missing = "QUORVANE_TEST_DATABASE is not set: run this through scripts/with-postgres.";

    static readonly string? Server = Environment.GetEnvironmentVariable("QUORVANE_TEST_DATABASE");

    /// <summary>
    /// The N format has 32 hex digits and no hyphens, so the name needs no quotes in SQL.
    /// </summary>
    readonly string schema = $"test_{Guid.NewGuid():N}";

    public TemporaryPostgres() => Execute($"CREATE SCHEMA {schema}");

    public static bool IsAvailable => !string.IsNullOrEmpty(Server);

    public string ConnectionString => $"{Server};Search Path={schema}";

    public void Execute(string sql)
    {
        // Without pooling, disposing the connection really closes it, so none lingers on the
        // schema.
        using var connection = new NpgsqlConnection($"{ConnectionString};Pooling=false;GSS Encryption Mode=Disable");
        connection.Execute(sql, commandTimeout: 120);
    }

    public void Dispose() => Execute($"DROP SCHEMA {schema} CASCADE");
}
