/*
 * Carries the hub's values to the meters and decides which round buttons can be seen. The widget
 * fields are filled when Hud builds its meters and buttons, which has to happen before either
 * update method runs. UpdateStatistics writes the current values to the meters, while
 * CheckIfButtonsAreVisible goes by the player's level and whether the designer is closed.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    public const string UserEmailKey = "userEmail";
    public const string ReviewSentKey = "ReviewSent";

    /// <summary>
    /// A percentage: the bar divides it by 100, and the starting 5 falls in the angriest band of
    /// HappyFace.
    /// </summary>
    public float happyCustomersNet = 5;

    public Label levelText = null!;
    public Label xpText = null!;
    public FillBar xpBar = null!;
    public NumberCounter scoreText = null!;
    public NumberCounter gemText = null!;
    public NumberCounter happyCustomersNetText = null!;
    public FillBar happyCustomersNetBar = null!;
    public PictureView happyFace = null!;
    public Label happyCustomersPerMin = null!;
    public Label platesNrText = null!;
    public Label frameCounter = null!;

    // The HUD lays these out; each feature gives its own button its action.
    public RoundButtonView pauseBut = null!;
    public RoundButtonView achieveBut = null!;
    public RoundButtonView dailyBonusBut = null!;
    public RoundButtonView hireBut = null!;
    public RoundButtonView friendsBut = null!;
    public RoundButtonView designBut = null!;
    public RoundButtonView GoToCityBut = null!;
    public RoundButtonView reviewBut = null!;
    public RoundButtonView rewardedBut = null!;
    public RoundButtonView dizeZirorBut = null!;
    public RoundButtonView giftInboxBut = null!;
    public RoundButtonView expandBoostersBut = null!;
    public RoundButtonView tipsBut = null!;
    public RoundButtonView exitBut = null!;
    public Widget loginHint = null!;
    public Flow expandBoostersMenu = null!;

    /// <summary>Holds the lines of news under the meters, so that several at once don't overlap.</summary>
    public Flow notices = null!;

    /// <summary>Holds the buttons of the weekly events.</summary>
    public Flow eventButs = null!;

    /// <summary>Changes where the customers' pace does, so the face tells how fast they come.</summary>
    public Picture HappyFace => happyCustomersNet switch
    {
        < 15 => Icons.FaceAngry,
        < 25 => Icons.FaceUpset,
        < 50 => Icons.FaceNormal,
        <= 80 => Icons.FaceHappy,
        < 100 => Icons.Smile,
        _ => Icons.FaceVeryHappy,
    };

    /// <summary>
    /// With instant set, the three counters jump to their values; otherwise they count towards
    /// them. The other meters change at once either way.
    /// </summary>
    public void UpdateStatistics(bool instant)
    {
        if (isFriendLocation)
            return;

        levelText.Text = levelNum.Plain();
        scoreText.Show(scoreNum, instant);
        gemText.Show(gemNum, instant);
        happyCustomersNetText.Show(happyCustomersNet, instant);
        // Turns the seconds between customers into customers per minute: a rate of 4 shows as 15.
        happyCustomersPerMin.Text = (60 / GetHappyMeterCusRate()).Plain();
        xpText.Text = $"{xpPoints.Plain()} /{XpForNextLevel.Plain()}";
        xpBar.Amount = xpPoints / XpForNextLevel;
        happyCustomersNetBar.Amount = happyCustomersNet / 100;
        happyFace.Picture = HappyFace;
        platesNrText.Text = GetCleanDishesNr().Plain();
        // Runs at each update, so the message is asked for again as long as no clean plate is
        // left.
        if (GetCleanDishesNr() == 0)
            messageCleanDishes?.Show();
    }

    /// <summary>
    /// Buttons come in at levels 2, 3 and 8, and all of those set here go while the designer is
    /// open.
    /// </summary>
    public void CheckIfButtonsAreVisible(bool designClosed)
    {
        friendsBut.Shown = achieveBut.Shown = dailyBonusBut.Shown = hireBut.Shown = rewardedBut.Shown = designClosed && levelNum >= 2;
        // Reads the friends button as the line above has just set it, so the order matters. Once a
        // review is recorded as sent, a button still showing stays, but after it has been hidden
        // it doesn't come back.
        reviewBut.Shown = friendsBut.Shown && (reviewBut.Shown || Prefs.Int(ReviewSentKey) == 0);
        dizeZirorBut.Shown = giftInboxBut.Shown = designClosed && levelNum >= 3;
        eventButs.Shown = designClosed;
        if (designClosed)
            timedOffers.ForEach(offer => offer.WeeklyEvent());
        expandBoostersBut.Shown = designClosed && levelNum >= 8;
        // Closes the menu along with its button, but never opens it.
        expandBoostersMenu.Shown &= expandBoostersBut.Shown;
        HideLoginHintIfLoggedIn();
    }

    /// <summary>
    /// Can only hide the hint: once hidden, it isn't brought back here.
    /// </summary>
    public void HideLoginHintIfLoggedIn() => loginHint.Shown &= !Prefs.Has(UserEmailKey);
}
