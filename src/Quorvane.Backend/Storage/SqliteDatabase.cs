using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvane.Backend.Storage;

sealed class SqliteDatabase : Database
{
    public const string FileName = "backend.db";

    readonly string connectionString;
    readonly SemaphoreSlim writer = new(1);

    public SqliteDatabase(string folder)
    {
        Directory.CreateDirectory(folder);
        var file = Path.GetFullPath(Path.Combine(folder, FileName));
        connectionString = new SqliteConnectionStringBuilder { DataSource = file, ForeignKeys = true }.ConnectionString;

        // With a write-ahead log, readers and the writer do not wait for each other, in this process or another.
        using var connection = new SqliteConnection(connectionString);
        connection.Execute("PRAGMA journal_mode = WAL");
    }

    // A transaction already holds the whole file.
    public override Task LockAsync(DbConnection connection, long key) => Task.CompletedTask;

    public override void Dispose()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    protected override async ValueTask<DbConnection> OpenAsync()
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync();
        return connection;
    }

    // SQLite waits for a busy file by sleeping on the thread, so the writers of one process queue here instead.
    protected override async Task<T> GuardWriteAsync<T>(Func<Task<T>> write)
    {
        await writer.WaitAsync();
        try
        {
            return await write();
        }
        finally
        {
            writer.Release();
        }
    }
}
