namespace Quorvane.Content.Art;

/// <summary>Ingredients are about 80 units across, with the pivot in the middle.</summary>
static class IngredientArt
{
    static readonly Dictionary<string, Action<Pen>> Drawings =
        new([.. MeatArt.Drawings, .. DairyArt.Drawings, .. VeggieArt.Drawings, .. SpiceArt.Drawings]);

    public static Picture Draw(string name) => Drawings.TryGetValue(name, out var draw)
        ? new Picture("ingredient." + name, draw)
        : throw new InvalidDataException($"ingredients.json, row {name}: there is no such drawing.");
}
