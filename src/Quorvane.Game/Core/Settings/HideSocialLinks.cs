namespace Quorvane.Game;

/// <summary>Hides the two social buttons once their pages have been opened.</summary>
public sealed class HideSocialLinks(Node FB_but, Node TW_but) : Component
{
    public const string SocialPageKey = "openedFB";
    public const string MailingListKey = "openedTW";
    public const int Opened = 5;

    public static void HideOpened(Node socialPage, Node mailingList)
    {
        socialPage.Shown &= Prefs.Int(SocialPageKey) != Opened;
        mailingList.Shown &= Prefs.Int(MailingListKey) != Opened;
    }

    protected override void OnStart() => HideOpened(FB_but, TW_but);
}
