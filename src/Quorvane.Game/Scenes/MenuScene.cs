/*
 * Builds the title menu, where one LevelManager serves both views and holds the loading screen.
 */
namespace Quorvane.Game;

static class MenuScene
{
    public static void Build(Scene scene)
    {
        var menu = new LevelManager(LoadingScreen.AddTo(scene.Canvas));
        scene.World.With(LanguageInit.Build(), Sound.Build(), Music.Build(Music.Type.menuMusic), new Node("menu").Carrying(menu));
        scene.Canvas.With(StoryView.Title(menu), StoryView.Story(menu));
    }
}
