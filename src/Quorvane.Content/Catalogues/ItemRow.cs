namespace Quorvane.Content;

/// <summary>One model of the catalogue. Its place in its file is its catalogue index, which saves store: only ever append.</summary>
/// <param name="Design">Which drawing of its family it is.</param>
/// <param name="Theme">The materials it is drawn in, and the first word of its title; none for a one-off.</param>
/// <param name="Type">Appliances: the kind, 1 to 10.</param>
/// <param name="Benefit">Appliances: the percentage taken off cooking times.</param>
/// <param name="NineSquare">Floor decorations: it takes three cells by three.</param>
/// <param name="Big">Windows and wall decorations: it needs the neighbouring wall too.</param>
/// <param name="CantDecorate">Wall paints: nothing can hang on it.</param>
public sealed record ItemRow(
    string Design, int Price, int Level, int Xp, string? Theme = null,
    int Type = 0, int Benefit = 0, bool NineSquare = false, bool Big = false, bool CantDecorate = false)
{
    /// <summary>A one-off is free to ignore the theme it is drawn with.</summary>
    public Art.Theme Materials() => Theme is null ? Art.Theme.All[0] : Art.Theme.Named(Theme);
}
