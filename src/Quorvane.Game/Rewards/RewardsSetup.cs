namespace Quorvane.Game;

/// <summary>Adds the rewards to the player's restaurant. Of the popups that fall due at one start, the last is in front.</summary>
static class RewardsSetup
{
    public static void AddTo(Scene scene, GameScript hub)
    {
        hub.achievements.BuildWindows();
        hub.randomRewards = new RandomRewards(hub);
        hub.loginRewardPopup = new MyLoginReward(hub);
        hub.versionUpdatePop = new UpdatedVersionReward(hub);
        hub.giftInboxWindow = hub.WindowLayer.Add(GiftInbox.Build(hub));
        hub.giftInboxBut.Pressed = hub.OpenGiftInbox;
        hub.timedOffers.AddRange(GameConstan.weeklyEvents.Select(weekly => new TimedOffer(hub, weekly)));

        var dailyRewards = new DailyRewards();
        scene.World.Add(new Node("rewards").Carrying(
            new MobileNotificationManager(),
            dailyRewards,
            new DailyRewardsInterface(hub, dailyRewards),
            new ShowSpecialIaps(hub),
            new LoyalityPrizes(hub),
            new RewardAds(hub),
            hub.showMyReview = new ShowMyReview(hub)));
    }
}
