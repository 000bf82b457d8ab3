namespace Quorvane.Game;

/// <summary>Adds the seats, the staff's windows and the boosters to the player's own restaurant.</summary>
static class DiningRoom
{
    public static void AddTo(Scene scene, GameScript hub)
    {
        scene.World.Add(new Node("seats").Carrying(hub.vacancyScript = new VacancyScript(hub)));
        hub.WindowLayer.With(
            hub.openCloseRestaurantPopup = OpenCloseRestaurant.Build(hub),
            hub.hireWaitressPopup = HireWaitresses.Build(hub),
            ReturnReward.Build(hub));
        hub.hireBut.Pressed = hub.OpenHirePop;
        hub.AddBoosters();
    }
}
