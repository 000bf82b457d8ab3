/*
 * Creates the tables and brings an older database up to date by running the SQL steps it has not
 * yet had. UpgradeAsync takes a lock, counts the rows of schema_steps and runs Steps from that
 * index on, adding a row after each. It has to finish before the table classes are used. The same
 * SQL goes to PostgreSQL and to SQLite, so a new step must be valid in both.
 */
using Dapper;

namespace Quorvane.Backend.Storage;

static class Schema
{
    // Other locks are keyed by player id, which is never negative.
    const long UpgradeLock = -1;

    // A released step never changes: add another. Times are Unix seconds.
    static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            id BIGINT PRIMARY KEY,
            email TEXT NOT NULL UNIQUE,
            password_hash TEXT NOT NULL,
            user_name TEXT,
            display_name TEXT NOT NULL,
            avatar TEXT NOT NULL DEFAULT '');
        CREATE INDEX players_by_user_name ON players (user_name);
        CREATE INDEX players_by_display_name ON players (display_name);

        CREATE TABLE sessions (
            token_hash TEXT PRIMARY KEY,
            player_id BIGINT NOT NULL REFERENCES players,
            expires_at BIGINT NOT NULL);
        CREATE INDEX sessions_by_expiry ON sessions (expires_at);

        CREATE TABLE attempts (
            subject TEXT PRIMARY KEY,
            made INTEGER NOT NULL,
            expires_at BIGINT NOT NULL);
        CREATE INDEX attempts_by_expiry ON attempts (expires_at);

        CREATE TABLE player_data (
            player_id BIGINT NOT NULL REFERENCES players,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (player_id, key));

        CREATE TABLE friends (
            player_id BIGINT NOT NULL REFERENCES players,
            friend_id BIGINT NOT NULL REFERENCES players,
            place INTEGER NOT NULL,
            PRIMARY KEY (player_id, friend_id));

        CREATE TABLE found_players (
            player_id BIGINT NOT NULL REFERENCES players,
            found_id BIGINT NOT NULL REFERENCES players,
            PRIMARY KEY (player_id, found_id));

        CREATE TABLE scores (
            player_id BIGINT NOT NULL REFERENCES players,
            board TEXT NOT NULL,
            band INTEGER NOT NULL,
            value BIGINT NOT NULL,
            PRIMARY KEY (player_id, board));
        CREATE INDEX scores_by_rank ON scores (board, band, value, player_id);

        CREATE TABLE score_bands (
            board TEXT NOT NULL,
            band INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (board, band));

        CREATE TABLE weeks (
            board TEXT PRIMARY KEY,
            ends_at BIGINT NOT NULL,
            awarded BOOLEAN NOT NULL DEFAULT FALSE);
        """,
    ];

    /// <summary>Safe while other servers start on the same database.</summary>
    public static Task UpgradeAsync(Database database) => database.TransactAsync(async connection =>
    {
        // Comes before the count, or two servers could read the same count and both run the same
        // step.
        await database.LockAsync(connection, UpgradeLock);
        await connection.ExecuteAsync("CREATE TABLE IF NOT EXISTS schema_steps (step INTEGER PRIMARY KEY)");
        // Steps are recorded from 0 without gaps, so the number of rows is also the index of the
        // next step: 0 on a new database, 1 once the first step is in.
        var done = await connection.ExecuteScalarAsync<int>("SELECT COUNT(*) FROM schema_steps");
        if (done > Steps.Length)
            throw new InvalidOperationException("The database was written by a newer version of Quorvane.");

        for (var step = done; step < Steps.Length; step++)
        {
            await connection.ExecuteAsync(Steps[step]);
            // Written in the same transaction as the step, so that the count and the tables change
            // together.
            await connection.ExecuteAsync("INSERT INTO schema_steps VALUES (@step)", new { step });
        }
    });

    /// <summary>
    /// Needs the table that UpgradeAsync creates, so an answer shows that the database can be
    /// reached and has been through an upgrade.
    /// </summary>
    public static Task<int> PingAsync(Database database) =>
        database.ReadAsync(connection => connection.ExecuteScalarAsync<int>("SELECT COUNT(*) FROM schema_steps"));
}
