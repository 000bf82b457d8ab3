/*
 * Asks the player for stars and acts on the answer. CountStart counts openings and now and then
 * calls OpenMyReview, which the HUD button also uses, without a delay. A pressed star goes to
 * SendReview, which stores the rating, sends the player on by stars and build, and closes the
 * prompt. The stored rating also ends later prompts. The game is paused while the prompt is open,
 * and holdsPause records whether that pause is its own to lift.
 */
namespace Quorvane.Game;

/// <summary>Asks for stars now and then, until it gets an answer. Happy players go to the store, the others to the support mail.</summary>
public sealed class ShowMyReview : Component
{
    public const string StartsKey = "myReviewNR";
    public const int MostStars = 5;

    const int FewestHappyStars = 4;

    public readonly PopupFrame myReviewPop;

    readonly GameScript hub;
    readonly PushButton[] stars;
    bool holdsPause;

    public ShowMyReview(GameScript hub)
    {
        this.hub = hub;
        stars = [.. Enumerable.Range(1, MostStars).Select(Star)];
        myReviewPop = hub.WindowLayer.Add(Popup("review", "UI.Hud.Review", Dismiss, 900,
            Celebrated(Icon(Icons.App, 180), 220),
            Text("UI.Review.Question", TextStyle.Heading),
            Panel(Skin.Page, Row(stars).Gap(18)).Pad(36, 22),
            Text("UI.Review.Note")));
        hub.reviewBut.Pressed = () => OpenMyReview(0);
    }

    /// <summary>
    /// 0 means no answer yet, so a rating must be stored as 1 or more.
    /// </summary>
    static bool IsUnrated => Prefs.Int(GameScript.ReviewSentKey) == 0;

    static bool IsAmazon => GameConstan.buildType == GameConstan.BuildType.Amazon;

    public void OpenMyReview(float delay)
    {
        // Amazon builds also wait for level 4. The rating is checked again in Open, after the
        // delay.
        if (hub.tutorial.IsFinished && IsUnrated && (!IsAmazon || hub.levelNum > 3))
            After(delay, Open);
    }

    public void SendReview(int stars)
    {
        // Stored first, so that a prompt still waiting for its delay finds the answer and stays
        // closed.
        Prefs.Set(GameScript.ReviewSentKey, stars);
        Sound.instance.PlayButton(Sound.Button.Default);
        // The order matters: 4 or 5 stars on iOS bring up the system's request, while 4 or 5
        // elsewhere, and any rating on Mac, lead to the store page. What remains, such as 3 stars
        // on Google Play, goes to the mail.
        if (stars >= FewestHappyStars && GameConstan.buildType == GameConstan.BuildType.IOS)
            IOSReviewRequest.RequestReview();
        else if (stars >= FewestHappyStars || GameConstan.buildType == GameConstan.BuildType.Mac)
            ActualOpenLinks();
        else
            SettingsMenu.SendEmail();
        hub.reviewBut.Hide();
        CloseReview();
    }

    public void CloseReview()
    {
        hub.CloseWindow(myReviewPop, sound: null);
        // A pause that was already there belongs to another window and must outlast this prompt.
        if (holdsPause)
        {
            hub.UnpauseGame();
            hub.ResumeArrivals();
        }

        holdsPause = false;
    }

    /// <summary>Counts an opening of the restaurant. The tutorial must have resumed, as the prompt waits for its end.</summary>
    public void CountStart()
    {
        if (!IsUnrated)
        {
            hub.reviewBut.Hide();
            return;
        }

        var myReviewNR = Prefs.Int(StartsKey) + 1;
        Prefs.Set(StartsKey, myReviewNR);
        // Starts 3, 6, 9 and so on ask again while there is no rating; on Amazon it is 14, 28 and
        // so on.
        if (myReviewNR % (IsAmazon ? 14 : 3) == 0)
            OpenMyReview(2);
    }

    static void ActualOpenLinks()
    {
        if (GameConstan.buildType is GameConstan.BuildType.GooglePlay or GameConstan.BuildType.Amazon or GameConstan.BuildType.Mac)
            OutsideLinks.Open(GameConstan.StorePage);
    }

    void Open()
    {
        if (!IsUnrated)
            return;

        // A window beneath, such as the level-up, may hold the pause already.
        holdsPause |= !hub.paused;
        hub.OpenWindow(myReviewPop, sound: null);
        // Must come after hub.paused is read above, or the prompt would take its own pause for
        // another's and never lift it.
        hub.PauseGame();
    }

    void Dismiss()
    {
        Sound.instance.PlayButton(Sound.Button.Close);
        CloseReview();
    }

    PushButton Star(int count) => Pressable($"review.star.{count}", () => SendReview(count),
        Icon(Icons.Star, 112).Animated((star, _) => star.Picture = count <= StarsPointedAt() ? Icons.Star : Icons.StarEmpty));

    /// <summary>
    /// The first star not in its normal state sets the number: index 2 gives 3, so three stars
    /// light up. With none pointed at, all five are lit.
    /// </summary>
    int StarsPointedAt() => Array.FindIndex(stars, star => star.State != ButtonState.Normal) is >= 0 and var index ? index + 1 : MostStars;
}
