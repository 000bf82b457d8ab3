using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Service;

/// <summary>Rate limits. They are counted in the database, so that they hold across servers and restarts.</summary>
sealed class Throttle(Database database, TimeProvider time, ServiceOptions options)
{
    public Task CountRegistrationAsync(string address) => TakeAsync(($"register {address}", options.RegistrationsPerAddress));

    public Task CountEmailLookUpAsync(long player) => TakeAsync(($"look-up {player}", options.EmailLookUpsPerPlayer));

    /// <summary>A login counts as failed until it is forgiven, so that guesses sent all at once cannot outrun the count.</summary>
    public Task CountLoginAsync(string email, string address) => TakeAsync(LoginLimits(email, address));

    public Task ForgiveLoginAsync(string email, string address) => database.TransactAsync(async db =>
    {
        foreach (var (subject, _) in LoginLimits(email, address))
            await AttemptTable.GiveBackAsync(db, subject);
    });

    (string Subject, int Allowed)[] LoginLimits(string email, string address) =>
        [($"login from {address}", options.FailedLoginsPerAddress), ($"login to {email}", options.FailedLoginsPerAccount)];

    async Task TakeAsync(params (string Subject, int Allowed)[] limits)
    {
        var now = time.GetUtcNow();
        await database.WriteAsync(db => AttemptTable.DeleteExpiredAsync(db, now.ToUnixTimeSeconds()));
        await database.TransactAsync(async db =>
        {
            foreach (var (subject, allowed) in limits)
            {
                if (!await AttemptTable.TakeAsync(db, subject, allowed, (now + options.AttemptWindow).ToUnixTimeSeconds()))
                    throw new BackendException(ErrorCode.TooManyAttempts, "Too many attempts. Try again later.");
            }
        });
    }
}
