/*
 * Leaves the restaurant for the town or the friends' scene, saving first and loading the scene two
 * seconds later.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    const float DepartureSeconds = 2;

    public LoadingScreen loadingScreen = null!;

    public void GoToTown()
    {
        // Disabled at once, so that another press during the wait cannot start a second departure.
        GoToCityBut.Enabled = false;
        Depart(GameConstan.sceneIdTown);
    }

    public void GoToFriend() => Depart(GameConstan.sceneIdFriends);

    public void LoadScene(int sceneIndex) => loadingScreen.Load(sceneIndex);

    void Depart(int sceneIndex)
    {
        MassSaveAll();
        After(DepartureSeconds, () => LoadScene(sceneIndex));
        // Runs now and not after the wait, since After only schedules the load.
        ActualSaveCurrentExitTime();
    }
}
