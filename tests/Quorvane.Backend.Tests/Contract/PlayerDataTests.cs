/*
 * Checks that writing player data merges key by key, stays with the caller and happens wholly or
 * not at all, on both databases. Each test writes through a joined player and then compares
 * everything Read returns, so a stray or missing key fails as well.
 */
using static Quorvane.Backend.Tests.Player;

namespace Quorvane.Backend.Tests;

public class PlayerDataTests
{
    [Theory, OnSqlite, OnPostgres]
    public void A_write_changes_only_the_keys_it_names_and_only_for_its_caller(Form form)
    {
        using var backend = new TestBackend(form);
        var (ann, bob) = (backend.Join("ann"), backend.Join("bob"));
        const string awkward = "'); DROP TABLE players; -- 寿司 🍣";
        // Quotes need escaping in JSON, so the longest value takes up even more room on the way.
        var largest = new string('"', Limits.ValueLength);
        bob.Write(("Coins", "7"));

        ann.Write(("Coins", "1"), ("Gems", "2"), ("Xp", "3"));
        // An empty value is stored as such and does not remove the key.
        ann.Write(("Gems", ""), ("Coins", "10"));
        ann.Write(("Xp", awkward), (awkward, largest));

        Assert.Equal(new Dictionary<string, string> { ["Coins"] = "10", ["Gems"] = "", ["Xp"] = awkward, [awkward] = largest }, ann.Read());
        Assert.Equal("7", Assert.Single(bob.Read()).Value);
    }

    [Theory, OnSqlite, OnPostgres]
    public void A_refused_write_changes_nothing(Form form)
    {
        using var backend = new TestBackend(form);
        var ann = backend.Join("ann");
        // Fills the player up to the limit, so one further key is too many while changing an old
        // one is still allowed.
        ann.Write([.. Enumerable.Range(0, Limits.KeysPerPlayer).Select(number => ($"key{number}", "old"))]);
        var before = ann.Read();

        (string Key, string Value, ErrorCode Code)[] cases =
        [
            ("one too many", "", ErrorCode.LimitReached),
            ("", "", ErrorCode.BadRequest),
            ("key1", "a\0b", ErrorCode.BadRequest),
            (new string('k', Limits.KeyLength + 1), "", ErrorCode.TooLarge),
            ("key1", new string('v', Limits.ValueLength + 1), ErrorCode.TooLarge),
            ("key1", new string('v', Limits.BodyBytes), ErrorCode.TooLarge),
        ];
        // Each call pairs a valid change of key0 with one bad entry. Had the valid half been kept,
        // key0 would read "new" in the comparison below.
        Assert.All(cases, bad => Assert.Equal(bad.Code, Refusal(() => ann.Write(("key0", "new"), (bad.Key, bad.Value)))));
        Assert.Equal(before, ann.Read());
    }
}
