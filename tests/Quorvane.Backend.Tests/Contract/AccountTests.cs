/*
 * Checks registration, login, sessions and the limits on attempts, running each test on SQLite and
 * on PostgreSQL. Every test opens a backend of its own and moves its clock by hand, so lifetimes
 * and windows pass without waiting. Refusal runs an action that has to fail and gives its error
 * code. The order of calls matters, because earlier attempts use up the allowances that later
 * lines test.
 */
using static Quorvane.Backend.Tests.Player;

namespace Quorvane.Backend.Tests;

public class AccountTests
{
    [Theory, OnSqlite, OnPostgres]
    public void An_account_is_found_again_whatever_the_case_of_its_address(Form form)
    {
        using var backend = new TestBackend(form);
        var guest = backend.Guest();
        Assert.Equal(ErrorCode.NoSuchAccount, Refusal(() => guest.LogIn("Ann@Example.org")));
        Assert.Equal(ErrorCode.MalformedEmail, Refusal(() => guest.LogIn("ann@example")));
        Assert.Equal(ErrorCode.PasswordTooShort, Refusal(() => guest.Register("ann@example.org", "short")));

        var ann = backend.Guest().Register("Ann@Example.org");

        // A third spelling of the address still meets the account registered above.
        Assert.Equal(ErrorCode.EmailTaken, Refusal(() => guest.Register("ANN@example.org")));
        Assert.Equal(ErrorCode.WrongPassword, Refusal(() => guest.LogIn("ann@example.org", "wrong")));
        // None of the refusals so far has left the guest logged in.
        Assert.False(guest.Client.IsLoggedIn);
        Assert.Equal(ann.Id, guest.LogIn("ann@EXAMPLE.org").Id);
        Assert.True(guest.Client.IsLoggedIn);
    }

    [Theory, OnSqlite, OnPostgres]
    public void Calls_need_a_live_session_and_the_right_title(Form form)
    {
        using var backend = new TestBackend(form);
        Assert.Equal(ErrorCode.NotLoggedIn, Refusal(() => backend.Guest().Read()));

        var ann = backend.Join("ann");
        // The session is still live here, so the refusal comes from the title alone.
        ann.Client.TitleId = "another";
        Assert.Equal(ErrorCode.UnknownTitle, Refusal(() => ann.Read()));

        ann.Client.TitleId = TestBackend.Options.Title;
        // One second short of the lifetime the session still works. That read does not prolong it:
        // a second later, at exactly the full lifetime, it is over.
        backend.Clock.Now += TestBackend.Options.SessionLifetime - TimeSpan.FromSeconds(1);
        Assert.Empty(ann.Read());
        backend.Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(ErrorCode.NotLoggedIn, Refusal(() => ann.Read()));
    }

    [Theory, OnSqlite, OnPostgres]
    public void Only_failed_logins_count_towards_the_limits(Form form)
    {
        using var backend = new TestBackend(form);
        var ann = backend.Join("ann");
        // Six logins that succeed use up nothing, though three failures are enough to lock the
        // account below.
        for (var login = 0; login < 6; login++)
            ann.LogIn("ann@example.org");
        // Each guess comes from a new guest, so failures add up by account and not by client.
        // After three, even the right password is refused.
        for (var guess = 0; guess < 3; guess++)
            Assert.Equal(ErrorCode.WrongPassword, Refusal(() => backend.Guest().LogIn("ann@example.org", "guess")));
        Assert.Equal(ErrorCode.TooManyAttempts, Refusal(() => ann.LogIn("ann@example.org")));

        Assert.Equal(ErrorCode.NoSuchAccount, Refusal(() => ann.LogIn("a@example.org")));
        Assert.Equal(ErrorCode.NoSuchAccount, Refusal(() => ann.LogIn("b@example.org")));
        // A second limit spans accounts: after the failures above, an address never tried before
        // gets TooManyAttempts instead of NoSuchAccount.
        Assert.Equal(ErrorCode.TooManyAttempts, Refusal(() => ann.LogIn("c@example.org")));

        // Once a whole window has passed, the old failures no longer count against either limit.
        backend.Clock.Now += TestBackend.Options.AttemptWindow;
        ann.LogIn("ann@example.org");
    }

    [Theory, OnSqlite, OnPostgres]
    public void Registrations_and_look_ups_are_limited(Form form)
    {
        using var backend = new TestBackend(form);
        var player = backend.Guest();
        // The loops go exactly up to each limit, so the calls after them are the first beyond it.
        // The shared user name shows that user names need not be unique.
        for (var number = 0; number < TestBackend.Options.RegistrationsPerAddress; number++)
            player.Register($"{number}@example.org", userName: "same");
        for (var number = 0; number < TestBackend.Options.EmailLookUpsPerPlayer; number++)
            player.Find($"{number}@example.org");

        Assert.Equal(ErrorCode.TooManyAttempts, Refusal(() => player.Register("more@example.org")));
        Assert.Equal(ErrorCode.TooManyAttempts, Refusal(() => player.Find("0@example.org")));
        // Adding a friend by email draws on the same allowance as Find, so it cannot be used to
        // get round the limit.
        Assert.Equal(ErrorCode.TooManyAttempts, Refusal(() => player.Add(new(Email: "0@example.org"))));
    }
}
