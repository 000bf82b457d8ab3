namespace Quorvane.Content.Art;

public static class ApplianceArt
{
    static readonly Dictionary<string, Action<Viewpoint>> Designs = new()
    {
        ["coffeeMaker"] = CoffeeMachines.Maker,
        ["espressoMachine"] = CoffeeMachines.Espresso,
        ["copperBrewer"] = CoffeeMachines.Copper,
        ["bakersOven"] = Ovens.Bakers,
        ["homeStove"] = Stoves.Home,
    };

    public static ItemPictures Draw(ItemRow row) => Viewpoint.BothSides($"appliance.{row.Design}", Designs[row.Design]);
}
