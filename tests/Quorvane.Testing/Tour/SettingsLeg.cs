/*
 * Removes the review-sent preference from a fresh game, then passes the settings, languages and
 * promo code screens. Languages must close first, because the promo button belongs to the settings
 * below.
 */
namespace Quorvane.Testing.Tour;

sealed class SettingsLeg : TourLeg
{
    protected override void Play()
    {
        using var game = TestGame.AfterTutorial(
            arrange: fresh => fresh.EditPreferences(preferences => preferences.Remove(GameScript.ReviewSentKey)));
        game.Press("hud.settings");
        game.Press("settings.music");
        Show("settings", game);
        game.Press("settings.language");
        Show("languages", game);
        game.Press("languages.close");
        game.Press("settings.promo");
        Show("promo-code", game);
    }
}
