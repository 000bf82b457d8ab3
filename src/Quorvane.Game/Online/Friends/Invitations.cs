namespace Quorvane.Game;

/// <summary>The invitation mail, and the addresses that were invited and have not joined yet.</summary>
public static class Invitations
{
    public const string CountKey = "TotalEmailInvitesSent";
    public const string AddressKeyPrefix = "InvitedEmail_";

    const string Subject = $"{GameConstan.gameName} Invitation";
    const string Body = $"Hello! \r\n Come Play {GameConstan.gameName} with me. We will grow our restaurants together and exchange gifts. "
        + "Once you join you will get 10 free gems.\r\n ";

    /// <summary>The preference keys that hold an address.</summary>
    public static IEnumerable<string> WaitingKeys =>
        Enumerable.Range(1, Math.Max(0, Prefs.Int(CountKey))).Select(n => AddressKeyPrefix + n).Where(key => Prefs.Text(key).Length > 0);

    static string StoreLine => GameConstan.buildType switch
    {
        GameConstan.BuildType.Windows => "",
        GameConstan.BuildType.GooglePlay => $" Download on GooglePlay: {GameConstan.StorePage}",
        _ => $" Download on AppStore: {GameConstan.StorePage}",
    };

    public static bool VerifyEmailAddress(string address) => address.Split('@') is [_, var domain] && domain.Split('.') is [_, .., not ""];

    public static void StoreEmailInvite(string address)
    {
        var count = Prefs.Int(CountKey) + 1;
        Prefs.Set(CountKey, count);
        Prefs.Set(AddressKeyPrefix + count, address);
    }

    /// <summary>The address is escaped too, or it could add headers to the mail.</summary>
    public static string MailLink(string address) =>
        $"mailto:{string.Join('@', address.Split('@').Select(Uri.EscapeDataString))}"
        + $"?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Body + StoreLine)}";
}
