/*
 * Holds widgets and text rules shared by the online windows. Data about other players is made fit
 * to show here: an avatar text that isn't a number and an index out of range both end at picture
 * 0, and a blank name gets a substitute.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>What several of the online windows are made of.</summary>
static class OnlinePieces
{
    public const int LongestName = 24;

    public static Picture Avatar(int index) => Portraits.Avatars[index >= 0 && index < Portraits.Avatars.Count ? index : 0];

    public static int AvatarIndex(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var index) ? index : 0;

    /// <summary>Another player's name, which may be empty or of any length.</summary>
    public static Label ShowName(this Label label, string name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return label.Say("UI.Online.Nameless");

        // Counts text elements and not chars, so that an emoji or a letter with a combining accent
        // isn't cut apart. A name of 30 becomes 23 elements and the ellipsis, and one of exactly
        // 24 stays whole.
        var letters = new StringInfo(name);
        label.Text = letters.LengthInTextElements > LongestName ? letters.SubstringByTextElements(0, LongestName - 1) + "…" : name;
        return label;
    }

    public static TextField EmailField(string name)
    {
        var field = Field(name, "UI.Login.Email");
        field.MaxLength = Limits.EmailLength;
        return field;
    }

    public static Widget LevelBadge(float size, out Label level) => Icon(Icons.LevelBadge, size).With(
        level = Value("", TextStyle.Outlined with { Size = size * 0.38f, Outline = Palette.Sky.Outline }).Size(size * 0.62f, size * 0.5f));

    public static Flow Offline(string retryName, Action retry) => Column(
        Icon(Icons.NoSignal, 170),
        Text("UI.NoServer.Note"),
        Button(retryName, "UI.NoServer.Retry", retry).Wide(340)).Gap(22);
}
