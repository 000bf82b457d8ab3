/*
 * Turns an address into a user name of letters and digits, lengthened at random when short.
 */
namespace Quorvane.Game;

public static class UserNames
{
    const int LongestTooShort = 3;
    const int LongestNumbered = 15;
    const int Longest = 20;
    const int PaddingLetters = 5;

    /// <summary>The user name under which an address is registered.</summary>
    public static string ReturnEmailWithoutSpecialChars(string email, Random dice)
    {
        var name = string.Concat(email.Where(char.IsAsciiLetterOrDigit));
        if (name.Length <= LongestTooShort)
            name += string.Concat(Enumerable.Range(0, PaddingLetters).Select(_ => (char)dice.Next('a', 'z')));
        // Two usable characters grow to 7, then to at most 11 with the number; 16 or more get
        // none.
        if (name.Length <= LongestNumbered)
            name += dice.Next(9999).Plain();
        return name[..Math.Min(name.Length, Longest)];
    }
}
