namespace Quorvane.Game;

static class LaunchScene
{
    public static void Build(Scene scene)
    {
        scene.World.Add(LanguageInit.Build());
        LoadingScreen.AddTo(scene.Canvas).Load(GameConstan.sceneIdGameplay);
    }
}
