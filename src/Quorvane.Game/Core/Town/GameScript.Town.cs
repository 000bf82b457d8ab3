/*
 * Opens the supermarket's window when that building is entered, and ignores any other building
 * type.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    public void ClickOnBuilding(string buildingType)
    {
        if (buildingType == ClickOnBuildings.Supermarket)
            OpenSupermarketWindow();
    }
}
