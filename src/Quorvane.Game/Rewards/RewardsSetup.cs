namespace Quorvane.Game;

/// <summary>Adds the rewards to the player's restaurant. Of the popups that fall due at one start, the last is in front.</summary>
static class RewardsSetup
{
    public static void AddTo(Scene scene, GameScript hub)
    {
        hub.achievements.BuildWindows();
        scene.World.Add(new Node("rewards").Carrying(
            new MobileNotificationManager(),
            hub.showMyReview = new ShowMyReview(hub)));
    }
}
