/*
 * Shows the loading screen and gives it to the launch component.
 */
namespace Quorvane.Game;

static class LaunchScene
{
    public static void Build(Scene scene) =>
        scene.World.With(LanguageInit.Build(), new Node("launch").Carrying(new LoadingScene(LoadingScreen.AddTo(scene.Canvas))));
}
