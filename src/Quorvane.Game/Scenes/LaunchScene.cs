namespace Quorvane.Game;

static class LaunchScene
{
    public static void Build(Scene scene)
    {
        scene.World.Add(LanguageInit.Build());
        scene.Canvas.Add(Column(Icon(Icons.App, 300), Field("launch.field").Wide(500), Button("launch.quit", Engine.Current.RequestQuit, Icon(Icons.Exit, 48))));
    }
}
