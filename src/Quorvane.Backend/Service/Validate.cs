/*
 * Checks and normalises the values that callers send, before other code stores them or searches by
 * them. The public methods combine three helpers, for number ranges, single lines and lengths, and
 * throw a BackendException when a rule is broken. Callers must go on with the returned value and
 * not their input, since some methods trim or lower the case.
 */
namespace Quorvane.Backend.Service;

/// <summary>Checks on what a caller sends. Each returns the value in the form in which it is stored.</summary>
static class Validate
{
    public static string Email(string text, ErrorCode refusal = ErrorCode.MalformedEmail)
    {
        var email = text.Trim().ToLowerInvariant();
        var isWellFormed = email.Length <= Limits.EmailLength
            && !email.Any(character => char.IsWhiteSpace(character) || char.IsControl(character))
            && email.Split('@') is [{ Length: > 0 }, var domain]
            && domain.Split('.') is { Length: > 1 } labels
            && !labels.Contains("");
        return isWellFormed ? email : throw new BackendException(refusal, "That is not a valid e-mail address.");
    }

    public static string Password(string password) => NoLongerThan(Limits.PasswordLength, password, "A password");

    /// <summary>
    /// Adds the lower bound that Password leaves out, and then applies the same upper bound.
    /// </summary>
    public static string NewPassword(string password) => password.Length >= Limits.ShortestPassword
        ? Password(password)
        : throw new BackendException(ErrorCode.PasswordTooShort, $"A password needs at least {Limits.ShortestPassword} characters.");

    /// <summary>
    /// Lower case makes user names match whatever case is typed, as long as storing and searching
    /// both pass through here. Spaces at the ends are kept, unlike in a display name, which is
    /// trimmed but keeps its case.
    /// </summary>
    public static string UserName(string name) => Line(name, Limits.NameLength, "A user name").ToLowerInvariant();

    public static string DisplayName(string name) => Line(name.Trim(), Limits.NameLength, "A display name");

    public static string Avatar(string avatar) => Line(avatar, Limits.NameLength, "An avatar");

    public static Dictionary<string, string> Data(Dictionary<string, string> data)
    {
        // The lower bound matters beyond this check: PlayerDataTable picks its statement by Count
        // - 1, so an empty map would index at -1.
        InRange(data.Count, 1, Limits.KeysPerPlayer, "The number of keys");
        foreach (var (key, value) in data)
        {
            Line(key, Limits.KeyLength, "A key");
            // JSON lets a null into a map, and PostgreSQL cannot store a NUL.
            if (value is null || value.Contains('\0'))
                throw new BackendException(ErrorCode.BadRequest, "A value must be text without NUL characters.");
            NoLongerThan(Limits.ValueLength, value, "A value");
        }

        return data;
    }

    public static int BoardStart(int start) => InRange(start, 0, Limits.BoardStart, "The start");

    public static int BoardCount(int count) => InRange(count, 1, Limits.BoardEntries, "The count");

    public static int Score(int value) => InRange(value, 0, int.MaxValue, "A statistic");

    /// <summary>
    /// Both ends are allowed, so a count of 1 and a start of 0 pass.
    /// </summary>
    static int InRange(int number, int lowest, int highest, string what) => number >= lowest && number <= highest
        ? number
        : throw new BackendException(ErrorCode.BadRequest, $"{what} must be from {lowest} to {highest}.");

    /// <summary>
    /// Blankness and control characters, line breaks among them, are refused before the length is
    /// looked at, so text that breaks both rules gets BadRequest and not TooLarge.
    /// </summary>
    static string Line(string text, int longest, string what) => !string.IsNullOrWhiteSpace(text) && !text.Any(char.IsControl)
        ? NoLongerThan(longest, text, what)
        : throw new BackendException(ErrorCode.BadRequest, $"{what} must not be blank or hold control characters.");

    static string NoLongerThan(int longest, string text, string what) => text.Length <= longest
        ? text
        : throw new BackendException(ErrorCode.TooLarge, $"{what} holds at most {longest} characters.");
}
