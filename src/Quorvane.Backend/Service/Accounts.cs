using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Service;

sealed class Accounts(Database database, Sessions sessions, Throttle throttle, ServiceOptions options)
{
    readonly PasswordHasher<string> hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = options.PasswordIterations }));

    public async Task<Session> RegisterAsync(string address, RegisterRequest request)
    {
        var email = Validate.Email(request.Email);
        var password = Validate.NewPassword(request.Password);
        // Not unique: the game cuts it from the address, and a clash would bar a player for good.
        var userName = request.UserName is null ? null : Validate.UserName(request.UserName);
        await throttle.CountRegistrationAsync(address);

        var account = new PlayerTable.Account(PlayerIds.Draw(), hasher.HashPassword(email, password));
        if (!await database.WriteAsync(db => PlayerTable.AddAsync(db, account, email, userName, FirstDisplayName(account.Id))))
            throw new BackendException(ErrorCode.EmailTaken, "An account with this e-mail address exists already.");
        return await sessions.StartAsync(account.Id);
    }

    public async Task<Session> LogInAsync(string address, LoginRequest request)
    {
        var email = Validate.Email(request.Email);
        var password = Validate.Password(request.Password);
        await throttle.CountLoginAsync(email, address);

        var account = await FindAsync(email);
        if (hasher.VerifyHashedPassword(email, account.PasswordHash, password) == PasswordVerificationResult.Failed)
            throw new BackendException(ErrorCode.WrongPassword, "The password is wrong.");

        await throttle.ForgiveLoginAsync(email, address);
        return await sessions.StartAsync(account.Id);
    }

    /// <summary>Finds an account on behalf of another player, who may not do so without end.</summary>
    public async Task<long> LookUpAsync(long player, string email)
    {
        await throttle.CountEmailLookUpAsync(player);
        return (await FindAsync(email)).Id;
    }

    public Task SetDisplayNameAsync(long player, DisplayNameRequest request)
    {
        var name = Validate.DisplayName(request.DisplayName);
        return database.WriteAsync(db => PlayerTable.SetDisplayNameAsync(db, player, name));
    }

    public Task SetAvatarAsync(long player, AvatarRequest request)
    {
        var avatar = Validate.Avatar(request.Avatar);
        return database.WriteAsync(db => PlayerTable.SetAvatarAsync(db, player, avatar));
    }

    async Task<PlayerTable.Account> FindAsync(string email) => await database.ReadAsync(db => PlayerTable.FindByEmailAsync(db, email))
        ?? throw new BackendException(ErrorCode.NoSuchAccount, "No account has this e-mail address.");

    // Never empty, since a gift from an empty name reads as no gift; and not the user name, which gives the address away.
    static string FirstDisplayName(long id) => $"Chef {PlayerIds.Format(id)[^4..]}";
}
