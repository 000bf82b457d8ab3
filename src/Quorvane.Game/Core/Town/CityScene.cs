namespace Quorvane.Game;

/// <summary>The way back from the town.</summary>
public sealed class CityScene(LoadingScreen loadingScreen)
{
    public void GoBackToGameplay() => LoadScene(GameConstan.sceneIdGameplay);

    public void LoadScene(int sceneIndex) => loadingScreen.Load(sceneIndex);
}
