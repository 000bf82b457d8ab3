/*
 * Runs the storage layer on PostgreSQL: connections come from one pooled data source, locks are
 * advisory locks held by a transaction, and writes that end in a deadlock are repeated.
 */
using System.Data.Common;
using Dapper;
using Npgsql;

namespace Quorvane.Backend.Storage;

sealed class PostgresDatabase(string connectionString) : Database
{
    const int AttemptsAtDeadlock = 3;

    // A small pool leaves room for several servers within PostgreSQL's usual hundred connections.
    const string Defaults = "Maximum Pool Size=24;Max Auto Prepare=64;No Reset On Close=true;GSS Encryption Mode=Disable;";

    /// <summary>
    /// In a connection string the last of two equal keywords wins, so the caller's settings
    /// override these defaults.
    /// </summary>
    readonly NpgsqlDataSource source = NpgsqlDataSource.Create(Defaults + connectionString);

    /// <summary>
    /// The server frees the lock when the transaction ends, so the connection must be inside one.
    /// </summary>
    public override Task LockAsync(DbConnection connection, long key) =>
        connection.ExecuteAsync("SELECT pg_advisory_xact_lock(@key)", new { key });

    public override void Dispose() => source.Dispose();

    protected override async ValueTask<DbConnection> OpenAsync() => await source.OpenConnectionAsync();

    /// <summary>
    /// The whole delegate runs again after the first and second deadlock, so it must be repeatable;
    /// the third is rethrown.
    /// </summary>
    protected override async Task<T> GuardWriteAsync<T>(Func<Task<T>> write)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await write();
            }
            catch (PostgresException exception) when (exception.SqlState == PostgresErrorCodes.DeadlockDetected)
            {
                if (attempt == AttemptsAtDeadlock)
                    throw;
            }
        }
    }
}
