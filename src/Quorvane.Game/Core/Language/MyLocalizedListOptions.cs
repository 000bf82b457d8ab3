namespace Quorvane.Game;

/// <summary>Shows one of a row of numbered texts, drawn at random, on its own label unless given another.</summary>
public sealed class MyLocalizedListOptions(string nucleusLocalizationKey, int maxCrt, Label? tipsTxt = null) : Component
{
    protected override void OnStart() => (tipsTxt ?? (Label)Node).Say($"{nucleusLocalizationKey}{Dice.Next(1, maxCrt + 1):000}");
}
