/*
 * Creates the seat registry, the bonus message, the door notice and the dining windows, and stores
 * most of them in fields of the hub, where the rest of the game finds them. It must run before the
 * first customer looks for a seat, because FindSeat uses vacancyScript without a null check.
 */
namespace Quorvane.Game;

/// <summary>Adds the seats, the staff's windows and the boosters to the player's own restaurant.</summary>
static class DiningRoom
{
    public static void AddTo(Scene scene, GameScript hub)
    {
        scene.World.Add(new Node("seats").Carrying(hub.vacancyScript = new VacancyScript(hub)));
        hub.messageCusBonusGem = scene.World.Add(BonusMessage());
        hub.doorOccupiedNotice = hub.notices.Add(Notice("door.blocked", Icons.Exit, Text("UI.Tag.DoorOccupied", TextStyle.Strong), 8));
        hub.WindowLayer.With(
            hub.openCloseRestaurantPopup = OpenCloseRestaurant.Build(hub),
            hub.hireWaitressPopup = HireWaitresses.Build(hub),
            ReturnReward.Build(hub));
        hub.hireBut.Pressed = hub.OpenHirePop;
        hub.AddBoosters();
    }

    static Placard BonusMessage()
    {
        var text = Value().Say("UI.Dining.BonusGems", GameScript.CustomersPerGemBonus);
        var message = Panel(Skin.Pill, Row(Icon(Icons.Gem, 48), text)).Named("customer-bonus").Pad(22, 8, 28, 14);
        return new Placard(message, Anchor.Bottom) { Layer = Layers.DragItems, Order = 1 }.Hidden()
            .Carrying(new MyUnhider(3) { hideThis = true });
    }
}
