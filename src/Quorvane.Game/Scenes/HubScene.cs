namespace Quorvane.Game;

/// <summary>What the restaurants and the town share: the hub, its texts and sounds, the meters, and the canvas's layers.</summary>
static class HubScene
{
    /// <summary>The hub comes back unattached: the caller puts it in the world, after whatever must be created before it.</summary>
    public static GameScript Begin(Scene scene, Venue venue)
    {
        var hub = new GameScript(venue) { newDataBase = new NewDataBase(), ingredientsDatabase = new IngredientsDatabase() };
        hub.loadData = new LoadData(hub);
        hub.tutorial = new Tutorial(hub);

        scene.World.With(
            LanguageInit.Build(),
            Sound.Build(),
            Music.Build(isVisit: hub.isFriendLocation),
            new Node("tutorial").Carrying(hub.tutorial),
            new Node("achievements").Carrying(hub.achievements = new Achievements(hub)),
            new Node("ripples").Carrying(new MyTouchScreenSpawner()));

        scene.Canvas.With(hub.HudLayer, hub.myCanvas, hub.WindowLayer, hub.TutorialLayer);
        hub.HudLayer.Add(Hud.Meters(hub)).Shown = !hub.isFriendLocation;
        hub.loadingScreen = LoadingScreen.AddTo(scene.Canvas);
        return hub;
    }

    public static void Finish(Scene scene, GameScript hub) => scene.World.Add(new Node("opening").Carrying(new GameScript.Opening(hub)));
}
