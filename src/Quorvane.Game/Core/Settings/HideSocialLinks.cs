namespace Quorvane.Game;

/// <summary>Hides the two social buttons once their pages have been opened.</summary>
public sealed class HideSocialLinks(Node FB_but, Node TW_but) : Component
{
    public const string SocialPageKey = "openedFB";
    public const string MailingListKey = "openedTW";
    public const int Opened = 5;

    protected override void OnShown()
    {
        FB_but.Shown &= Prefs.Int(SocialPageKey) != Opened;
        TW_but.Shown &= Prefs.Int(MailingListKey) != Opened;
    }
}
