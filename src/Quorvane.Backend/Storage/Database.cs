using System.Data.Common;

namespace Quorvane.Backend.Storage;

/// <summary>What differs between SQLite and PostgreSQL. All other SQL is written once, in words that both understand.</summary>
abstract class Database : IDisposable
{
    /// <summary>Runs queries that change nothing.</summary>
    public async Task<T> ReadAsync<T>(Func<DbConnection, Task<T>> queries)
    {
        await using var connection = await OpenAsync();
        return await queries(connection);
    }

    /// <summary>Runs one statement that changes something, without the round trips of a transaction.</summary>
    public Task<T> WriteAsync<T>(Func<DbConnection, Task<T>> statement) => GuardWriteAsync(() => ReadAsync(statement));

    /// <summary>Commits all of the work or, when it throws, none. The work may be run more than once.</summary>
    public Task TransactAsync(Func<DbConnection, Task> work) => WriteAsync(async connection =>
    {
        await using var transaction = await connection.BeginTransactionAsync();
        await work(connection);
        await transaction.CommitAsync();
        return true;
    });

    /// <summary>Makes other transactions that ask for the same key wait until this one ends.</summary>
    public abstract Task LockAsync(DbConnection connection, long key);

    public abstract void Dispose();

    protected abstract ValueTask<DbConnection> OpenAsync();

    protected abstract Task<T> GuardWriteAsync<T>(Func<Task<T>> write);
}
