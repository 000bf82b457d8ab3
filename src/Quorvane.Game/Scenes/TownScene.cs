/*
 * Builds the town around a hub of its own, with a fixed camera, the map, the supermarket and a
 * button home.
 */
namespace Quorvane.Game;

static class TownScene
{
    public static void Build(Scene scene)
    {
        (scene.Camera.Position, scene.Camera.Size, scene.Camera.Background) = (new Vector2(0, 2), 8.6f, Palette.Lawn);
        var hub = HubScene.Begin(scene, Venue.Town);
        // Needs the loading screen that Begin has just put in the hub.
        var city = new CityScene(hub.loadingScreen);
        scene.World.With(new Node("hub").Carrying(hub), TownMap.Build(hub));
        hub.HudLayer.Add(
            RoundButton("town.back", Icons.Home, "UI.Town.Back", city.GoBackToGameplay, Palette.Butter, 132)
                .At(Anchor.BottomLeft, 40, -46));
        SupermarketWindow.AddTo(hub);
        OnlineSetup.AddTo(scene, hub);
        HubScene.Finish(scene, hub);
    }
}
