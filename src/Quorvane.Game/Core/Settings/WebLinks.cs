namespace Quorvane.Game;

/// <summary>The web pages that the game can open.</summary>
public sealed record WebLinks(
    string GooglePlayStore,
    string AmazonStore,
    string IosStore,
    string MacStore,
    string OtherGame1,
    string OtherGame2,
    string OtherGame3,
    string PrivacyPolicy,
    string TermsOfUse,
    string SocialPage,
    string MailingList);
