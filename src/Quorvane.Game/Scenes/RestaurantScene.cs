/*
 * Builds both kinds of restaurant on shared premises: camera, hub, floor, walls, garden, objects.
 * The player's own then gets its buttons, kitchen, dining room, editor, rewards and settings,
 * while a friend's gets only the online part. Either way, the opening node goes in last, after all
 * that it may need has been added.
 */
namespace Quorvane.Game;

/// <summary>The player's restaurant, and a friend's. Nodes are created and started in the order they are added.</summary>
static class RestaurantScene
{
    public static void BuildOwn(Scene scene)
    {
        var hub = BuildPremises(scene, Venue.OwnRestaurant);
        AddHud(hub);
        Kitchen.AddTo(scene, hub);
        DiningRoom.AddTo(scene, hub);
        DesignEditor.AddTo(scene, hub);
        // Comes after AddHud, so that the reward popups lie in front of its windows in the same
        // layer.
        RewardsSetup.AddTo(scene, hub);
        OnlineSetup.AddTo(scene, hub);
        DizeZirorWindow.Install(scene, hub);
        SettingsView.AddTo(hub);
        TutorialView.AddTo(hub);
        HubScene.Finish(scene, hub);
    }

    public static void BuildFriends(Scene scene)
    {
        var hub = BuildPremises(scene, Venue.FriendsRestaurant);
        OnlineSetup.AddTo(scene, hub);
        HubScene.Finish(scene, hub);
    }

    /// <summary>
    /// Each picture once, though several props may share it.
    /// </summary>
    public static IEnumerable<Picture> Pictures() => Grounds.Props.Select(prop => prop.Picture).Concat(Grounds.Hedges).Distinct();

    static GameScript BuildPremises(Scene scene, Venue venue)
    {
        (scene.Camera.Position, scene.Camera.Background) = (OpeningView.StartingView, Palette.Lawn);

        // Begin returns the hub with its loading screen and achievements set but not yet in the
        // world, so the floor can go in before it.
        var hub = HubScene.Begin(scene, venue);
        // Must be set before the wall turner and the garden, which take it in their constructors.
        hub.tileManager = new TileManager(hub);
        hub.turnToWall = new TurnToWall(hub.tileManager);

        // The hub's load moves the floor's locked edges, and the furniture needs both.
        scene.World.With(
            new Node("floor").Carrying(hub.tileManager),
            new Node("hub").Carrying(hub),
            new Node("walls").Carrying(hub.addingWallsItems = new AddingWallsItems(hub)),
            new Node("garden").Carrying(hub.garden = new Garden(hub.tileManager)),
            new Node("objects").Carrying(hub.objectsAdding = new ObjectsAdding(hub)),
            new Node("camera").Carrying(hub.swipe = new Swipe(hub), new NewZoom(hub), new OpeningView(hub)));
        return hub;
    }

    /// <summary>
    /// Stores each window in the hub as it is added, so that the hub's other code can open it.
    /// </summary>
    static void AddHud(GameScript hub)
    {
        hub.HudLayer.Add(Hud.Buttons(hub));
        hub.WindowLayer.With(
            LevelupPopup.Build(hub),
            hub.taxWindow = TaxesPop.Build(hub),
            hub.increaseSpacePopup = ExpansionPopup.Build(hub),
            hub.tipsWindow = TipsWindow.Build(hub),
            hub.exitPop = ExitPrompt.Build(hub));

        hub.tipsBut.Pressed = () => hub.OpenWindow(hub.tipsWindow);
        hub.exitBut.Pressed = hub.OpenExitPrompt;
        hub.GoToCityBut.Pressed = hub.GoToTown;
    }
}
