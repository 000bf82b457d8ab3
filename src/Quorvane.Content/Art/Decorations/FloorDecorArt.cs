/*
 * Maps a decoration row to its pictures. Draw builds a key from the row's theme and design, then
 * gives Iso.Standing that key and the delegate found by DrawingOf. Lookup tries the designs that
 * accept a theme first, then the ones that take nothing but a pen, and a design in neither table
 * throws.
 */
namespace Quorvane.Content.Art;

public static class FloorDecorArt
{
    /// <summary>
    /// Keys are compared exactly, case included, with the row's Design. Repeating a key in this
    /// initialiser would silently replace the earlier entry rather than fail.
    /// </summary>
    static readonly Dictionary<string, Action<Pen, Theme>> Themed = new()
    {
        ["rubberPlant"] = Houseplants.RubberPlant,
        ["snakePlant"] = Houseplants.SnakePlant,
        ["fruitTree"] = Houseplants.FruitTree,
        ["palm"] = Houseplants.Palm,
        ["flowerVase"] = Houseplants.FlowerVase,
        ["flowerBox"] = Houseplants.FlowerBox,
        ["cactus"] = Houseplants.Cactus,
        ["bonsai"] = Houseplants.Bonsai,
        ["floorLamp"] = Lamps.FloorLamp,
        ["lampPost"] = Lamps.LampPost,
        ["fireplace"] = Lamps.Fireplace,
        ["easyChair"] = Furnishings.EasyChair,
        ["bookcase"] = Furnishings.Bookcase,
        ["piano"] = Furnishings.Piano,
        ["tallClock"] = Furnishings.TallClock,
        ["fridge"] = Furnishings.Fridge,
        ["foldingScreen"] = Furnishings.FoldingScreen,
        ["menuBoard"] = Furnishings.MenuBoard,
        ["sleepingCat"] = Showpieces.SleepingCat,
        ["aquarium"] = Showpieces.Aquarium,
        ["cakeDisplay"] = Showpieces.CakeDisplay,
        ["balloons"] = Showpieces.Balloons,
        ["birdhouse"] = Showpieces.Birdhouse,
        ["fountain"] = Centrepieces.Fountain,
    };

    /// <summary>
    /// The row's theme has no influence on these drawings, since they receive a pen alone. A key
    /// also present in Themed would be unreachable here.
    /// </summary>
    static readonly Dictionary<string, Action<Pen>> OneOffs = new()
    {
        ["chefStatue"] = Statues.ChefStatue,
        ["sandcastle"] = Novelties.Sandcastle,
        ["pumpkins"] = Novelties.Pumpkins,
        ["gingerbreadHouse"] = Novelties.GingerbreadHouse,
        ["panda"] = Statues.Panda,
        ["pinata"] = Statues.Pinata,
        ["penguin"] = Statues.Penguin,
        ["ringedPlanet"] = Novelties.RingedPlanet,
        ["gramophone"] = Novelties.Gramophone,
        ["anchor"] = Novelties.Anchor,
        ["lighthouse"] = Lamps.Lighthouse,
        ["sailboat"] = Centrepieces.Sailboat,
        ["jukebox"] = Novelties.Jukebox,
        ["gumballMachine"] = Novelties.GumballMachine,
        ["gnome"] = Statues.Gnome,
        ["toadstools"] = Novelties.Toadstools,
        ["scarecrow"] = Statues.Scarecrow,
        ["hen"] = Statues.Hen,
        ["wishingWell"] = Centrepieces.WishingWell,
        ["lollipops"] = Novelties.Lollipops,
        ["giantIceCream"] = Novelties.GiantIceCream,
        ["stoneLantern"] = Novelties.StoneLantern,
        ["koiPond"] = Centrepieces.KoiPond,
        ["guitar"] = Novelties.Guitar,
        ["easel"] = Novelties.Easel,
        ["robot"] = Statues.Robot,
        ["snowman"] = Statues.Snowman,
        ["firTree"] = Novelties.FirTree,
        ["igloo"] = Centrepieces.Igloo,
        ["telescope"] = Novelties.Telescope,
        ["rocket"] = Novelties.Rocket,
        ["flyingSaucer"] = Centrepieces.FlyingSaucer,
        ["suitOfArmour"] = Statues.SuitOfArmour,
        ["treasureChest"] = Novelties.TreasureChest,
        ["stage"] = SingerStage.Draw,
    };

    /// <summary>
    /// A null theme is written as "plain", so an unthemed cactus gets the key
    /// decoration.plain.cactus. DrawingOf runs while the arguments are evaluated, so an unknown
    /// design throws before Iso.Standing is entered.
    /// </summary>
    public static ItemPictures Draw(ItemRow row) => new(Iso.Standing($"decoration.{row.Theme ?? "plain"}.{row.Design}", DrawingOf(row)));

    static Action<Pen> DrawingOf(ItemRow row)
    {
        // Resolved once and captured by the lambda below, so repeated drawing reuses the same
        // theme. It is also resolved for one-off designs, which then ignore it.
        var theme = row.Materials();
        if (Themed.TryGetValue(row.Design, out var draw))
            return pen => draw(pen, theme);

        // A missing key yields null here, which the throw turns into an error naming the design.
        return OneOffs.GetValueOrDefault(row.Design) ?? throw new KeyNotFoundException($"There is no design \"{row.Design}\".");
    }
}
