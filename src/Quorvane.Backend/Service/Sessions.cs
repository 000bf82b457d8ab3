/*
 * Starts sessions and finds the player behind a token. StartAsync returns a random token to the
 * client but stores only its hash, so PlayerOfAsync hashes what it receives before looking it up,
 * first in memory and then in the database. The memory is shared by concurrent calls and emptied
 * when a new minute begins.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Service;

sealed class Sessions(Database database, TimeProvider time, ServiceOptions options)
{
    const int TokenBytes = 32;
    const int CacheSeconds = 60;

    // A session never changes, so remembering it spares each call a query. Deleting its row takes effect within the minute.
    readonly ConcurrentDictionary<string, SessionTable.Row> recent = new();
    long cachePeriod;

    public async Task<Session> StartAsync(long player)
    {
        var now = time.GetUtcNow();
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenBytes));
        await database.TransactAsync(async db =>
        {
            await SessionTable.DeleteExpiredAsync(db, now.ToUnixTimeSeconds());
            await SessionTable.AddAsync(db, Hash(token), new(player, (now + options.SessionLifetime).ToUnixTimeSeconds()));
        });
        return new Session(PlayerIds.Format(player), token);
    }

    public async ValueTask<long> PlayerOfAsync(string? token)
    {
        var now = time.GetUtcNow().ToUnixTimeSeconds();
        // Periods are whole minutes: seconds 120 to 179 give 2, and the first call at 180 gives 3,
        // sees the change and clears the cache.
        if (Interlocked.Exchange(ref cachePeriod, now / CacheSeconds) != now / CacheSeconds)
            recent.Clear();

        var session = token is null ? null : await FindAsync(Hash(token));
        // Expiry is checked on every call, because a remembered row can expire while it is cached.
        // A missing session compares as false and is refused in the same way.
        return session?.ExpiresAt > now
            ? session.Player
            : throw new BackendException(ErrorCode.NotLoggedIn, "Log in first: the session is missing or has expired.");
    }

    async ValueTask<SessionTable.Row?> FindAsync(string tokenHash)
    {
        if (recent.TryGetValue(tokenHash, out var session))
            return session;

        session = await database.ReadAsync(db => SessionTable.FindAsync(db, tokenHash));
        // Only sessions that exist are remembered, so unknown tokens cannot fill the cache, and
        // each of them costs a query.
        return session is null ? null : recent[tokenHash] = session;
    }

    static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
