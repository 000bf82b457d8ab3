namespace Quorvane.Game;

public sealed class ClickOnBuildings(GameScript gameScript, string buildingType) : Component
{
    public const string Supermarket = "supermarket";

    protected override void OnTap()
    {
        // The settings window needs no test of its own: it pauses the game.
        if (!gameScript.paused && gameScript.AllWindowsClosed() && !gameScript.cookBookOpen && !gameScript.designOn)
            gameScript.ClickOnBuilding(buildingType);
    }
}
