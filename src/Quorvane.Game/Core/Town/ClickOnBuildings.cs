namespace Quorvane.Game;

public sealed class ClickOnBuildings(GameScript gameScript, string buildingType) : Component
{
    public const string Supermarket = "supermarket";

    /// <summary>For the building and for its sign alike.</summary>
    public void Enter()
    {
        // The settings window needs no test of its own: it pauses the game.
        if (!gameScript.paused && gameScript.AllWindowsClosed() && !gameScript.cookBookOpen && !gameScript.designOn)
            gameScript.ClickOnBuilding(buildingType);
    }

    protected override void OnTap() => Enter();
}
