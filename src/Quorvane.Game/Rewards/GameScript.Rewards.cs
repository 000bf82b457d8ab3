/*
 * Holds the scene's reward components and windows, and the calls that open and close some of them.
 * The random reward runs as a timed routine that waits ten minutes and then opens its window.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    const float RandomRewardSeconds = 600;

    public Achievements achievements = null!;

    // In the player's own restaurant only.
    public ShowMyReview showMyReview = null!;
    public RandomRewards randomRewards = null!;
    public MyLoginReward loginRewardPopup = null!;
    public UpdatedVersionReward versionUpdatePop = null!;
    public PopupFrame dailyBonusWindow = null!;
    public PopupFrame giftInboxWindow = null!;

    public void OpenDailyBonusWindow() => OpenWindow(dailyBonusWindow);

    public void CloseDailyBonusWindow() => CloseWindow(dailyBonusWindow);

    public void OpenGiftInbox() => OpenWindow(giftInboxWindow);

    /// <summary>
    /// Closing is also the moment when the inbox is saved, so close it through here and not through
    /// CloseWindow alone.
    /// </summary>
    public void CloseGiftInbox()
    {
        CloseWindow(giftInboxWindow);
        GameConstan.SaveGiftInboxBrisal();
    }

    /// <summary>
    /// The routine ends after one opening, so each further reward needs another call.
    /// </summary>
    public void ResetCountRandomReward() => Run(RandomReward(RandomRewardSeconds));

    public void GemReward() => AddGem(1);

    IEnumerable<Wait> RandomReward(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        OpenWindow(randomRewards.Window, sound: null);
    }
}
