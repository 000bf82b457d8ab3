/*
 * Ties the design name in an item row to the method that draws that appliance. Draw looks the
 * method up and passes it to Viewpoint.BothSides with a picture name such as "appliance.deckOven".
 * A drawing method receives nothing but the Viewpoint, and asks it where the views from the front
 * and from behind differ.
 */
namespace Quorvane.Content.Art;

public static class ApplianceArt
{
    /// <summary>
    /// Keys are compared exactly, case included, so they must be spelled as in the item rows.
    /// </summary>
    static readonly Dictionary<string, Action<Viewpoint>> Designs = new()
    {
        ["coffeeMaker"] = CoffeeMachines.Maker,
        ["espressoMachine"] = CoffeeMachines.Espresso,
        ["copperBrewer"] = CoffeeMachines.Copper,
        ["bakersOven"] = Ovens.Bakers,
        ["homeStove"] = Stoves.Home,
        ["castIronStove"] = Stoves.CastIron,
        ["chefsRange"] = Stoves.Range,
        ["brickOven"] = Ovens.Brick,
        ["deckOven"] = Ovens.Deck,
        ["kettleGrill"] = Grills.Kettle,
        ["brickBarbecue"] = Grills.Brick,
        ["gasGrill"] = Grills.Gas,
        ["sodaDispenser"] = SodaMachines.Dispenser,
        ["twinCooler"] = SodaMachines.TwinTank,
        ["sodaFountain"] = SodaMachines.Fountain,
        ["cornPopper"] = PopcornMachines.Popper,
        ["popcornCabinet"] = PopcornMachines.Cabinet,
        ["popcornWagon"] = PopcornMachines.Wagon,
        ["donutFryer"] = DonutMachines.Fryer,
        ["donutGlazer"] = DonutMachines.Glazer,
        ["donutCarousel"] = DonutMachines.Carousel,
        ["iceCreamFreezer"] = IceCreamMachines.Freezer,
        ["iceCreamCart"] = IceCreamMachines.Cart,
        ["softServeMachine"] = IceCreamMachines.SoftServe,
        ["sushiBench"] = SushiStations.Bench,
        ["sushiBar"] = SushiStations.Bar,
        ["sushiConveyor"] = SushiStations.Conveyor,
        ["dishwasher"] = Dishwashers.Sink,
        ["bubbleWasher"] = Dishwashers.Porthole,
        ["jetWasher"] = Dishwashers.Jet,
    };

    /// <summary>
    /// A design without an entry throws KeyNotFoundException here, before anything is drawn.
    /// </summary>
    public static ItemPictures Draw(ItemRow row) => Viewpoint.BothSides($"appliance.{row.Design}", Designs[row.Design]);
}
