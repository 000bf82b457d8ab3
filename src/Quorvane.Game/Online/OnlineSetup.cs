namespace Quorvane.Game;

/// <summary>Adds the account to a scene, with as much of the friends and the cloud as belongs there.</summary>
static class OnlineSetup
{
    public static void AddTo(Scene scene, GameScript hub)
    {
        var online = scene.World.Add(new Node("online"));
        if (hub.IsOwnRestaurant)
        {
            hub.statsWindow = hub.WindowLayer.Add(StatsInfo.Build(hub));
            hub.friendsWindow = new FriendMenu(hub).Window;
            hub.friendsBut.Pressed = hub.OpenFriendsPop;
        }

        online.Attach(hub.login = new LoginBrisal(hub));
        if (hub.isFriendLocation)
            online.Attach(hub.visit = new FriendVisit(hub));
        else
            online.Carrying(hub.friendGifts = new FriendGifts(hub), hub.syncPop = new SyncProgress(hub));
    }
}
