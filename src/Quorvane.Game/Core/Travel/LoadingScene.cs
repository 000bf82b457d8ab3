namespace Quorvane.Game;

/// <summary>Leads from the launch screen to the restaurant, or on a first run to the story.</summary>
public sealed class LoadingScene(LoadingScreen screen) : Component
{
    const float Delay = 0.3f;

    public void LoadScene(int sceneIndex) => screen.LoadAfter(Delay, sceneIndex);

    protected override void OnStart() =>
        LoadScene(Prefs.Has(LevelManager.StoryKey) ? GameConstan.sceneIdGameplay : GameConstan.sceneIdMenu);
}
